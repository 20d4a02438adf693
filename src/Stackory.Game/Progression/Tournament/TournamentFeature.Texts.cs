namespace Stackory.Game.Progression;

public sealed partial class TournamentFeature
{
    string lastTimeString = "", lastShortTimeString = "";

    /// <summary>The time that the texts show, or none while they say something else.</summary>
    TimeSpan? shown;

    /// <summary>The time left in words, and as a clock.</summary>
    public event Action<string>? OnTime, OnShortTime;

    public string GetTimeString() => lastTimeString;

    public string GetShortTimeString() => lastShortTimeString;

    void UpdateTime()
    {
        var left = WholeTimeLeft;
        if (left == shown) return;

        var words = Controller.localization;
        var text = words["ends_in"];
        if (left.Days > 0) text += $"{Localization.SPACE}{left.Days}{words.DAYS_SMALL}";
        if (left.Hours > 0) text += $"{Localization.SPACE}{left.Hours}{words.HOURS_SMALL}";
        if (left.Minutes > 0) text += $"{Localization.SPACE}{left.Minutes}{words.M_SMALL}";
        if (left.Seconds > 0 || left.Minutes == 0) text += $"{Localization.SPACE}{left.Seconds}{words.S_SMALL}";
        Publish(text, ClockText((int)left.TotalHours, left));
        shown = left;
    }

    void Publish(string text, string shortText)
    {
        (lastTimeString, lastShortTimeString, shown) = (text, shortText, null);
        OnTime?.Invoke(text);
        OnShortTime?.Invoke(shortText);
    }
}
