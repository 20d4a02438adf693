namespace Stackory.Game.Foundation;

public static partial class Extensions
{
    const float ExpK = 4;

    // 1 - e^-ExpK, which makes the curves end exactly on their targets.
    const float ExpRange = 0.98168439f;

    /// <summary>From a to b, fast at the start.</summary>
    public static float Exp(float a, float b, float t) => a + (b - a) * (1 - MathF.Exp(-ExpK * t)) / ExpRange;

    /// <summary>From a to b, fast at the end.</summary>
    public static float Exp2(float a, float b, float t) => Exp(b, a, 1 - t);

    /// <summary>Interpolates in double precision, with <paramref name="t"/> clamped to 0..1.</summary>
    public static double Lerp(double a, double b, float t) => (b - a) * Maths.Clamp01(t) + a;

    /// <summary>A sine that swings between 0 and 1.</summary>
    public static float Sin01(float t) => MathF.Sin(t) * 0.5f + 0.5f;

    /// <summary>One frame of a spring that turns a rotation the short way toward a target.</summary>
    public static Quat SmoothDamp(Quat current, Quat target, ref Quat velocity, float smoothTime)
    {
        if (Quat.Dot(current, target) <= 0) target = -target;

        var next = new Quat(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime),
            Maths.SmoothDamp(current.W, target.W, ref velocity.W, smoothTime));
        return next.Length() > 0.00001f ? Quat.Normalize(next) : Quat.Zero;
    }
}
