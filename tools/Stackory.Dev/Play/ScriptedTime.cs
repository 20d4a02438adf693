namespace Stackory.Dev;

/// <summary>The wall clock and the connection of a scripted game.</summary>
public sealed class ScriptedTime : TimeProvider, ITimeSource
{
    public DateTime Now { get; set; } = new(2027, 3, 1, 12, 0, 0);

    public bool IsReachable { get; set; } = true;

    public Task<DateTime?> Fetch() => Task.FromResult<DateTime?>(IsReachable ? Now : null);

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
