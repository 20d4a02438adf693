namespace Stackory.Game.Services;

/// <summary>The computer's own clock, in UTC.</summary>
public sealed class ComputerTime(TimeProvider clock) : ITimeSource
{
    public bool IsReachable => true;

    public Task<DateTime?> Fetch() => Task.FromResult<DateTime?>(clock.GetUtcNow().UtcDateTime);
}
