namespace Stackory.Game.Progression;

/// <summary>A countdown that runs one action when it reaches zero.</summary>
public class TimeFeature
{
    /// <summary>Seconds left, or -1. Counted in double: at 48 hours a float cannot hold one frame's step.</summary>
    public double time = -1;
    public bool isPaused;

    Action? action;

    protected virtual float Step => Clock.Delta;

    /// <summary>The time left as a display shows it: rounded to the millisecond, then down to the second.</summary>
    protected TimeSpan WholeTimeLeft => TimeSpan.FromSeconds((long)Math.Round(Math.Max(time, 0) * 1000) / 1000);

    public void RunAfterDelay(double seconds, Action then) => (time, action) = (seconds, then);

    public void Cancel() => time = -1;

    public virtual void Pause() => isPaused = true;

    public virtual void UnPause() => isPaused = false;

    public virtual void Update()
    {
        if (time <= 0 || isPaused) return;
        time -= Step;
        if (time <= 0) action?.Invoke();
    }

    /// <summary>Like "05:00", or "1:01:01" when there are hours.</summary>
    protected static string ClockText(int hours, TimeSpan left)
    {
        Span<char> clock = stackalloc char[ClockLength];
        return new(clock[..WriteClock(clock, hours, left)]);
    }

    /// <summary>Room for the clock of any time that a countdown can hold.</summary>
    protected const int ClockLength = 24;

    /// <summary>Writes <see cref="ClockText"/> into a buffer, for a clock that changes every second.</summary>
    /// <returns>How many characters it wrote.</returns>
    protected static int WriteClock(Span<char> clock, int hours, TimeSpan left)
    {
        var written = 0;
        if (hours > 0) written = WritePart(clock, hours, "");
        written += WritePart(clock[written..], left.Minutes, "00");
        return written + WritePart(clock[written..], left.Seconds, "00", separated: false);
    }

    // Number by number: the allocations of a held game showed the clock's numbers boxed when it was a formatted text.
    static int WritePart(Span<char> clock, int part, ReadOnlySpan<char> format, bool separated = true)
    {
        part.TryFormat(clock, out var written, format);
        if (separated) clock[written++] = ':';
        return written;
    }
}
