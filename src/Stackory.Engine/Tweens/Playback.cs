namespace Stackory.Engine;

/// <summary>
/// What plays a <see cref="Tween"/>. The runner keeps the ones that have ended and hands them out again; each use
/// has a number of its own, so that what is still held of an earlier use can tell that it is over.
/// </summary>
abstract class Playback
{
    Action? onComplete;
    double elapsed;
    float delay;
    int loops;
    bool begun, realTime, active;

    /// <summary>Counts the uses; a tween that holds another number than this one is over.</summary>
    internal int Use { get; private set; }

    internal bool IsSpare { get; private set; } = true;

    internal bool IsActive => active && !Target.IsDestroyed;

    internal float Progress => Duration <= 0 ? 1
        : Maths.Clamp01((float)(loops == Tween.Forever ? (elapsed - delay) / Duration % 1 : (elapsed - delay) / (Duration * loops)));

    internal Behaviour Target { get; private set; } = null!;

    /// <summary>A timeline plays this tween, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool IsInRunner { get; set; }

    internal float Length => delay + Duration * Math.Max(loops, 1);

    internal Ease Curve { get; set; }

    internal Loop LoopKind { get; private set; }

    internal bool IsRelative { get; set; }

    internal bool IsInRealTime { set => realTime = value; }

    private protected abstract float Duration { get; }

    internal float Delay { set => delay = value; }

    internal void SetLoops(int count, Loop kind) => (loops, LoopKind) = (count, kind);

    internal void OnComplete(Action action) => onComplete += action;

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
        (onComplete, Target, elapsed, delay, loops, begun, realTime, active) = (null, null!, 0, 0, 1, false, false, false);
        (IsNested, Curve, LoopKind, IsRelative, IsSpare) = (false, default, default, false, true);
    }

    internal void Step()
    {
        var delta = realTime ? Clock.RealDelta : Clock.Delta;
        if (delta > 0) Seek(elapsed + delta);
    }

    internal void Seek(double time)
    {
        elapsed = time;
        if (time < delay) return;
        if (!begun) Begin();
        begun = true;

        var ended = Duration <= 0 || (loops != Tween.Forever && time >= Length);
        var cycles = (time - delay) / Duration;
        if (ended) Apply(1, Math.Max(loops, 1) - 1);
        else Apply((float)(cycles % 1), (int)cycles);
        if (!ended || !IsActive) return;

        active = false;
        onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    /// <summary>Shows a share of one loop.</summary>
    private protected abstract void Apply(float share, int cycle);
}
