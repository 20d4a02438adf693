namespace Stackory.Engine;

/// <summary>How a looping tween goes on: from the start again, back the way it came, or onward from where it ended.</summary>
public enum Loop { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay is over,
/// goes on while its target is inactive and dies with it. See <see cref="Tweening"/> for the ways to make one.
/// </summary>
/// <remarks>
/// Games make tweens all the time, so what plays one is used again once it has ended. A tween kept after that
/// is only a handle to a use that is over: it reads as ended, and changing or killing it does nothing.
/// </remarks>
public readonly struct Tween
{
    public const int Forever = -1;

    readonly Playback? playback;
    readonly int use;

    internal Tween(Playback playback) => (this.playback, use) = (playback, playback.Use);

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => Playing?.IsActive ?? false;

    /// <summary>The share of the whole tween that has been played; of the current loop when it is endless.</summary>
    public float Progress => Playing?.Progress ?? 1;

    /// <summary>What plays this tween, as long as it is this tween that it plays.</summary>
    internal Playback? Playing => playback is { } playing && playing.Use == use ? playing : null;

    public Tween Eased(Ease ease)
    {
        Playing?.Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Playing?.Delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>; with yoyo each way counts once.</summary>
    public Tween Looping(int count, Loop kind = Loop.Restart)
    {
        Playing?.SetLoops(count, kind);
        return this;
    }

    /// <summary>The end value is added to the start value.</summary>
    public Tween Relative()
    {
        Playing?.IsRelative = true;
        return this;
    }

    public Tween InRealTime()
    {
        Playing?.IsInRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        Playing?.OnComplete(action);
        return this;
    }

    /// <summary>Calls back with <paramref name="state"/>, so that a static callback will do.</summary>
    public Tween OnComplete<T>(T state, Action<T> action) where T : class
    {
        Playing?.OnComplete(state, action);
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => Playing?.Kill();
}
