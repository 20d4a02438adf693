namespace Stackory.Dev;

/// <summary>A tour of related screens. Every class derived from it is photographed and has its layout checked.</summary>
public abstract class ScreenGroup : ShotGroup
{
    public static readonly string[] Languages = [.. Localization.Codes];

    /// <summary>Plays a game in a language, and yields a screen's name whenever that screen has come to rest.</summary>
    public abstract IEnumerable<string> Tour(string language);

    public override void Take(Studio studio)
    {
        foreach (var language in studio.Languages)
            foreach (var screen in Tour(language)) studio.Save($"{screen}-{language}");
    }
}
