namespace Stackory.Engine;

/// <summary>Tweens, pauses and calls laid out in time and played as one tween.</summary>
public readonly struct Timeline
{
    readonly Tween tween;

    public Timeline(Behaviour target)
    {
        var timeline = Host.Current.World.Tweens.RentTimeline();
        timeline.Play(target);
        tween = new(timeline);
    }

    TimelinePlayback? Playing => tween.Playing as TimelinePlayback;

    /// <summary>Adds a tween at the end.</summary>
    public Timeline Then(Tween next)
    {
        Playing?.Then(next);
        return this;
    }

    public Timeline Then(Action action) => Then(Playing is { } playing ? playing.Target.After(0, action) : default);

    public Timeline Then<T>(T state, Action<T> action) where T : class =>
        Then(Playing is { } playing ? playing.Target.After(0, state, action) : default);

    /// <summary>Adds a tween that starts together with the one that <see cref="Then(Tween)"/> added last.</summary>
    public Timeline With(Tween next) => At(Playing?.LastStart ?? 0, next);

    public Timeline ThenWait(float seconds)
    {
        Playing?.Wait(seconds);
        return this;
    }

    public Timeline At(float time, Action action) => At(time, Playing is { } playing ? playing.Target.After(0, action) : default);

    public Timeline At<T>(float time, T state, Action<T> action) where T : class =>
        At(time, Playing is { } playing ? playing.Target.After(0, state, action) : default);

    /// <summary>A tween added to a timeline that has ended never plays, as it would not have in the timeline.</summary>
    public Timeline At(float time, Tween next)
    {
        if (Playing is { } playing) playing.At(time, next);
        else next.Kill();
        return this;
    }

    public Tween Looping(int count, Loop kind = Loop.Restart) => tween.Looping(count, kind);

    public Tween OnComplete(Action action) => tween.OnComplete(action);

    public Tween OnComplete<T>(T state, Action<T> action) where T : class => tween.OnComplete(state, action);

    public static implicit operator Tween(Timeline timeline) => timeline.tween;
}

/// <summary>What plays a <see cref="Timeline"/>. Its list of entries is kept from one use to the next.</summary>
sealed class TimelinePlayback : Playback
{
    // Kept from one timeline to the next; room from the start for those of a popup, which plays the first in mid-game.
    readonly List<(float Start, Playback Tween)> entries = new(8);
    float length;
    int currentCycle;

    internal float LastStart { get; private set; }

    private protected override float Duration => length;

    internal void Then(Tween tween) => At(LastStart = length, tween);

    internal void Wait(float seconds) => length += seconds;

    internal void At(float time, Tween tween)
    {
        if (tween.Playing is not { } playing) return;
        playing.IsNested = true;
        var after = entries.Count;
        while (after > 0 && entries[after - 1].Start > time) after--;
        entries.Insert(after, (time, playing));
        length = MathF.Max(length, time + playing.Length);
    }

    internal override void Forget()
    {
        foreach (var (_, tween) in entries) Host.Current.World.Tweens.Recycle(tween);
        entries.Clear();
        (length, LastStart, currentCycle) = (0, 0, 0);
        base.Forget();
    }

    private protected override void Rewind()
    {
        currentCycle = 0;
        foreach (var (_, tween) in entries) tween.Restart();
    }

    private protected override void Apply(float share, int cycle)
    {
        if (cycle != currentCycle)
        {
            PlayUntil(float.MaxValue);
            Rewind();
            currentCycle = cycle;
        }
        PlayUntil(share >= 1 ? float.MaxValue : share * length);
    }

    void PlayUntil(float time)
    {
        foreach (var (start, tween) in entries)
            if (IsActive && start <= time && tween.IsActive) tween.Seek(MathF.Min(time - start, tween.Length));
    }
}
