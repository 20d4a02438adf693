namespace Stackory.Engine;

/// <summary>How a looping tween goes on: from the start again, back the way it came, or onward from where it ended.</summary>
public enum Loop { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay is over,
/// goes on while its target is inactive and dies with it. See <see cref="Tweening"/> for the ways to make one.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    Action? onComplete;
    double elapsed;
    float delay;
    int loops = 1;
    bool begun, realTime;

    private protected Tween(Behaviour target)
    {
        Target = target;
        Host.Current.World.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get => field && !Target.IsDestroyed; private set; } = true;

    /// <summary>The share of the whole tween that has been played; of the current loop when it is endless.</summary>
    public float Progress => Duration <= 0 ? 1
        : Maths.Clamp01((float)(loops == Forever ? (elapsed - delay) / Duration % 1 : (elapsed - delay) / (Duration * loops)));

    internal Behaviour Target { get; }

    /// <summary>A timeline plays this tween, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool IsInRunner { get; set; }

    internal float Length => delay + Duration * Math.Max(loops, 1);

    private protected Ease Curve { get; private set; }

    private protected Loop LoopKind { get; private set; }

    private protected bool IsRelative { get; private set; }

    private protected abstract float Duration { get; }

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>; with yoyo each way counts once.</summary>
    public Tween Looping(int count, Loop kind = Loop.Restart)
    {
        (loops, LoopKind) = (count, kind);
        return this;
    }

    /// <summary>The end value is added to the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Plays again from the start value it first had, also after it has ended.</summary>
    public void Restart()
    {
        (elapsed, IsActive) = (0, true);
        Rewind();
        Host.Current.World.Tweens.Add(this);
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

        var ended = Duration <= 0 || (loops != Forever && time >= Length);
        var cycles = (time - delay) / Duration;
        if (ended) Apply(1, Math.Max(loops, 1) - 1);
        else Apply((float)(cycles % 1), (int)cycles);
        if (!ended || !IsActive) return;

        IsActive = false;
        onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    /// <summary>Shows a share of one loop.</summary>
    private protected abstract void Apply(float share, int cycle);
}
