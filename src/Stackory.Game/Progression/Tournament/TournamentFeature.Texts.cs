namespace Stackory.Game.Progression;

public sealed partial class TournamentFeature
{
    /// <summary>None while the words for <see cref="shown"/> have not been needed yet.</summary>
    string? lastTimeString = "";

    string lastShortTimeString = "";

    /// <summary>The time that the texts show, or none while they say something else.</summary>
    TimeSpan? shown;

    /// <summary>The time left in words, and as a clock.</summary>
    public event Action<string>? OnTime, OnShortTime;

    public string GetTimeString() => lastTimeString ??= InWords(shown.GetValueOrDefault());

    public string GetShortTimeString() => lastShortTimeString;

    // The clock on the button changes every second; the words only when the popup that shows them is open.
    void UpdateTime()
    {
        var left = WholeTimeLeft;
        if (left == shown) return;

        Publish(OnTime is null ? null : InWords(left), ClockText((int)left.TotalHours, left));
        shown = left;
    }

    static string InWords(TimeSpan left)
    {
        var words = Controller.localization;
        var text = words["ends_in"];
        if (left.Days > 0) text += $"{Localization.SPACE}{left.Days}{words.DAYS_SMALL}";
        if (left.Hours > 0) text += $"{Localization.SPACE}{left.Hours}{words.HOURS_SMALL}";
        if (left.Minutes > 0) text += $"{Localization.SPACE}{left.Minutes}{words.M_SMALL}";
        if (left.Seconds > 0 || left.Minutes == 0) text += $"{Localization.SPACE}{left.Seconds}{words.S_SMALL}";
        return text;
    }

    void Publish(string? text, string shortText)
    {
        (lastTimeString, lastShortTimeString, shown) = (text, shortText, null);
        if (text is not null) OnTime?.Invoke(text);
        OnShortTime?.Invoke(shortText);
    }
}
