namespace Stackory.Engine;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    readonly object? subject;
    readonly double deadline;
    readonly bool realTime;
    readonly Tween tween;
    readonly Routine routine;

    Wait(object? subject, double deadline = 0, bool realTime = false) =>
        (this.subject, this.deadline, this.realTime) = (subject, deadline, realTime);

    // A tween or routine that has ended already is waited for no longer than one that ends now.
    Wait(Tween tween) => (subject, this.tween) = (tween.Playing ?? Ended, tween);

    Wait(Routine routine) => (subject, this.routine) = (routine.Running ?? Ended, routine);

    static readonly object Ended = new();

    /// <summary>Until the next frame, even while game time stands still.</summary>
    public static Wait Frame => default;

    internal IEnumerator<Wait>? Nested => subject as IEnumerator<Wait>;

    /// <summary>Waits for time always last into another frame; the others may be over before they begin.</summary>
    internal bool IsTimed => subject is null;

    internal bool IsOver => subject switch
    {
        Playback => !tween.IsActive,
        Script => !routine.IsRunning,
        Func<bool> condition => condition(),
        null => (realTime ? Clock.RealNow : Clock.Now) >= deadline,
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(null, Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(null, Clock.RealNow + seconds, realTime: true);

    /// <summary>Runs other steps in place: they start at once, and the caller goes on in the frame they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps);

    /// <summary>Until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => new(tween);

    public static Wait For(Routine routine) => new(routine);

    /// <summary>Asks at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);
}
