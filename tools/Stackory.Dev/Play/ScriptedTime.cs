namespace Stackory.Dev;

/// <summary>The wall clock and the connection of a scripted game.</summary>
public sealed class ScriptedTime : TimeProvider, ITimeSource
{
    public DateTime Now { get; set; } = new(2027, 3, 1, 12, 0, 0);

    public bool IsReachable { get; set; } = true;

    /// <summary>In real seconds. At 0, the server answers within the call.</summary>
    public float AnswerSeconds { get; set; }

    public Task<DateTime?> Fetch()
    {
        var answer = new TaskCompletionSource<DateTime?>();
        Later.Run(AnswerSeconds, () => answer.SetResult(IsReachable ? Now : null));
        return answer.Task;
    }

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
