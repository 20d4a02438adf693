namespace Stackory.Engine;

/// <summary>Steps the tweens in the order they were made, so of two on one value the later wins.</summary>
sealed class TweenRunner
{
    // A busy moment of a game plays over a hundred tweens at once, and the first comes in the middle of play: what
    // plays them is made with the world.
    const int ValuesAhead = 128, TimelinesAhead = 32;

    readonly List<Playback> tweens = new(ValuesAhead);
    readonly Stack<ValueTween> spareValues = [];
    readonly Stack<TimelinePlayback> spareTimelines = [];

    public TweenRunner()
    {
        for (var i = 0; i < ValuesAhead; i++) spareValues.Push(new());
        for (var i = 0; i < TimelinesAhead; i++) spareTimelines.Push(new());
    }

    public ValueTween RentValue() => spareValues.TryPop(out var spare) ? spare : new();

    public TimelinePlayback RentTimeline() => spareTimelines.TryPop(out var spare) ? spare : new();

    public void Add(Playback tween)
    {
        if (tween.IsInRunner || tween.IsNested) return;
        tween.IsInRunner = true;
        tweens.Add(tween);
    }

    public void KillAll(Behaviour target)
    {
        foreach (var tween in tweens)
            if (tween.Target == target) tween.Kill();
    }

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!Plays(tween)) continue;
            try
            {
                tween.Step();
            }
            catch (Exception error) when (Guard.Survives(error))
            {
                tween.Kill();
            }
        }
        LetEndedGo();
    }

    /// <summary>Takes a tween back for later use, with those that its timeline played.</summary>
    internal void Recycle(Playback tween)
    {
        if (tween.IsSpare) return;
        tween.Forget();
        if (tween is ValueTween value) spareValues.Push(value);
        else if (tween is TimelinePlayback timeline) spareTimelines.Push(timeline);
    }

    // A nested tween leaves the runner as soon as a timeline takes it, and is taken back with the timeline.
    void LetEndedGo()
    {
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsInRunner = Plays(tween)) tweens[kept++] = tween;
            else if (!tween.IsNested) Recycle(tween);
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    static bool Plays(Playback tween) => tween is { IsActive: true, IsNested: false };
}
