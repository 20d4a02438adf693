namespace Stackory.Engine;

/// <summary>Tweens, pauses and calls laid out in time and played as one tween.</summary>
public sealed class Timeline(Behaviour target) : Tween(target)
{
    readonly List<(float Start, Tween Tween)> entries = [];
    float length, lastStart;
    int currentCycle;

    private protected override float Duration => length;

    /// <summary>Adds a tween at the end.</summary>
    public Timeline Then(Tween tween) => At(lastStart = length, tween);

    public Timeline Then(Action action) => Then(Target.After(0, action));

    /// <summary>Adds a tween that starts together with the one that <see cref="Then(Tween)"/> added last.</summary>
    public Timeline With(Tween tween) => At(lastStart, tween);

    public Timeline ThenWait(float seconds)
    {
        length += seconds;
        return this;
    }

    public Timeline At(float time, Action action) => At(time, Target.After(0, action));

    public Timeline At(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        length = MathF.Max(length, time + tween.Length);
        return this;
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
            Play(float.MaxValue);
            Rewind();
            currentCycle = cycle;
        }
        Play(share >= 1 ? float.MaxValue : share * length);
    }

    void Play(float time)
    {
        foreach (var (start, tween) in entries)
            if (IsActive && start <= time && tween.IsActive) tween.Seek(MathF.Min(time - start, tween.Length));
    }
}
