namespace Stackory.Platform;

/// <summary>
/// The time of day, watched for gaps. A desktop gives no warning before it sleeps, so the pause is announced on waking, with
/// this clock held back: what is saved then carries the time that it would have carried before the sleep.
/// </summary>
sealed class WakingClock(TimeProvider system) : TimeProvider
{
    static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(15);

    readonly Lock gate = new();
    DateTimeOffset? lastAwake;
    bool isHeld;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate) return isHeld && lastAwake is { } then ? then : system.GetUtcNow();
    }

    /// <summary>To be asked every frame. After a gap the clock stands at its start until <see cref="Wake"/>.</summary>
    public bool HasSlept()
    {
        lock (gate)
        {
            var now = system.GetUtcNow();
            isHeld = now - lastAwake > LongestStall;
            if (!isHeld) lastAwake = now;
            return isHeld;
        }
    }

    public void Wake()
    {
        lock (gate) (isHeld, lastAwake) = (false, null);
    }
}
