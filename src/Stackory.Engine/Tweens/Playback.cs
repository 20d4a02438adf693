namespace Stackory.Engine;

/// <summary>
/// What plays a <see cref="Tween"/>. The runner keeps the ones that have ended and hands them out again; each use
/// has a number of its own, so that what is still held of an earlier use can tell that it is over.
/// </summary>
abstract class Playback
{
    Action? onComplete;
    (Action<Delegate, object> Call, Delegate Action, object State)? onCompleteWith;
    double elapsed;
    int loops;
    bool begun, active;

    /// <summary>Counts the uses; a tween that holds another number than this one is over.</summary>
    internal int Use { get; private set; }

    internal bool IsSpare { get; private set; } = true;

    internal bool IsActive => active && !Target.IsDestroyed;

    internal float Progress => Duration <= 0 ? 1
        : Maths.Clamp01((float)(loops == Tween.Forever ? (elapsed - Delay) / Duration % 1 : (elapsed - Delay) / (Duration * loops)));

    internal Behaviour Target { get; private set; } = null!;

    /// <summary>A timeline plays this tween, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool IsInRunner { get; set; }

    internal float Length => Delay + Duration * Math.Max(loops, 1);

    internal Ease Curve { get; set; }

    internal Loop LoopKind { get; private set; }

    internal bool IsRelative { get; set; }

    internal bool IsInRealTime { get; set; }

    internal float Delay { get; set; }

    private protected abstract float Duration { get; }

    internal void SetLoops(int count, Loop kind) => (loops, LoopKind) = (count, kind);

    internal void OnComplete(Action action) => onComplete += action;

    /// <summary>A callback on some state: with a static one, no closure is made for each tween.</summary>
    internal void OnComplete<T>(T state, Action<T> action) where T : class
    {
        // The first that is added, before any other, has a place of its own; the rest keep their order behind it.
        if (onComplete is null && onCompleteWith is null) onCompleteWith = (Calls<T>.Call, action, state);
        else onComplete += Bound(state, action);
    }

    // Apart, because a closure over the parameters would be made on every call, also when the first place is free.
    static Action Bound<T>(T state, Action<T> action) => () => action(state);

    internal void Kill() => active = false;

    /// <summary>Begins a use, for <paramref name="target"/>, from the moment the tween is made.</summary>
    internal void Play(Behaviour target)
    {
        (Target, IsSpare, active, loops) = (target, false, true, 1);
        Host.Current.World.Tweens.Add(this);
    }

    /// <summary>Plays again from the start value it first had, also after it has ended.</summary>
    internal void Restart()
    {
        (elapsed, active) = (0, true);
        Rewind();
        Host.Current.World.Tweens.Add(this);
    }

    /// <summary>Ends this use for good and forgets all of it, callbacks and target too.</summary>
    internal virtual void Forget()
    {
        Use++;
        (onComplete, onCompleteWith, Target, elapsed, Delay, loops, begun, IsInRealTime) = (null, null, null!, 0, 0, 1, false, false);
        active = false;
        (IsNested, Curve, LoopKind, IsRelative, IsSpare) = (false, default, default, false, true);
    }

    internal void Step()
    {
        var delta = IsInRealTime ? Clock.RealDelta : Clock.Delta;
        if (delta > 0) Seek(elapsed + delta);
    }

    internal void Seek(double time)
    {
        elapsed = time;
        if (time < Delay) return;
        if (!begun) Begin();
        begun = true;

        var ended = Duration <= 0 || (loops != Tween.Forever && time >= Length);
        var cycles = (time - Delay) / Duration;
        if (ended) Apply(1, Math.Max(loops, 1) - 1);
        else Apply((float)(cycles % 1), (int)cycles);
        if (!ended || !IsActive) return;

        active = false;
        if (onCompleteWith is var (call, action, state)) call(action, state);
        onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    /// <summary>Shows a share of one loop.</summary>
    private protected abstract void Apply(float share, int cycle);
}

/// <summary>Calls a callback of a known kind on its state, once for every kind rather than once for every tween.</summary>
static class Calls<T> where T : class
{
    public static readonly Action<Delegate, object> Call = static (action, state) => ((Action<T>)action)((T)state);
}
