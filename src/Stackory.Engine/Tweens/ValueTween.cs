namespace Stackory.Engine;

/// <summary>Moves up to four numbers from where they are to an end value.</summary>
sealed class ValueTween(Behaviour target, Func<Vec4> read, Action<Vec4> write, Vec4 end, float duration) : Tween(target)
{
    Vec4 from, to;

    private protected override float Duration => duration;

    private protected override void Begin()
    {
        from = read();
        to = IsRelative ? from + end : end;
    }

    private protected override void Apply(float share, int cycle)
    {
        var backwards = LoopKind == Loop.Yoyo && cycle % 2 == 1;
        var way = Curve.At(backwards ? 1 - share : share) + (LoopKind == Loop.Incremental ? cycle : 0);
        write(way == 1 ? to : from + (to - from) * way);
    }
}
