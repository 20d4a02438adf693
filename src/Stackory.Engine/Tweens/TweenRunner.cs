namespace Stackory.Engine;

/// <summary>Steps the tweens in the order they were made, so of two on one value the later wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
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
        tweens.RemoveAll(static tween => !(tween.IsInRunner = Plays(tween)));
    }

    static bool Plays(Tween tween) => tween is { IsActive: true, IsNested: false };
}
