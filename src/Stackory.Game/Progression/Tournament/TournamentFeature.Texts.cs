namespace Stackory.Game.Progression;

public sealed partial class TournamentFeature
{
    /// <summary>None while the words for <see cref="shown"/> have not been needed yet.</summary>
    string? lastTimeString = "";

    // The clock on the button is written over in place every second, and empty while the texts say something else.
    readonly char[] shortTime = new char[ClockLength];
    int shortTimeLength;

    /// <summary>The time that the texts show, or none while they say something else.</summary>
    TimeSpan? shown;

    /// <summary>The time left in words.</summary>
    public event Action<string>? OnTime;

    /// <summary>The time left as a clock, which is valid only while the handler runs.</summary>
    public event Action<ReadOnlySpan<char>>? OnShortTime;

    public string GetTimeString() => lastTimeString ??= InWords(shown.GetValueOrDefault());

    public ReadOnlySpan<char> ShortTime => shortTime.AsSpan(0, shortTimeLength);

    // The clock on the button changes every second; the words only when the popup that shows them is open.
    void UpdateTime()
    {
        var left = WholeTimeLeft;
        if (left == shown) return;

        shortTimeLength = WriteClock(shortTime, (int)left.TotalHours, left);
        Publish(OnTime is null ? null : InWords(left));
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

    /// <summary>Tells the words, and the clock as it was last written.</summary>
    void Publish(string? text)
    {
        (lastTimeString, shown) = (text, null);
        if (text is not null) OnTime?.Invoke(text);
        OnShortTime?.Invoke(ShortTime);
    }

    /// <summary>Tells a text in place of the time, with no clock.</summary>
    void PublishInstead(string text)
    {
        shortTimeLength = 0;
        Publish(text);
    }
}
