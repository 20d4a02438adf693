namespace Stackory.Engine;

/// <summary>The standard easing curves. The first is the default of every tween.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    // A fall and three ever lower arcs of the same parabola.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
