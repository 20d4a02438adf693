namespace Stackory.Engine;

/// <summary>Single-precision helpers that the standard library lacks. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps a value into 0..length, negative values included.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Rounds to the nearest integer, halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>One frame of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vec3(velocity, 0, 0);
        var next = SmoothDamp(new Vec3(current, 0, 0), new Vec3(target, 0, 0), ref speed, smoothTime, maxSpeed);
        velocity = speed.X;
        return next.X;
    }

    public static Vec2 SmoothDamp(
        Vec2 current, Vec2 target, ref Vec2 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vec3(velocity, 0);
        var next = SmoothDamp(new Vec3(current, 0), new Vec3(target, 0), ref speed, smoothTime, maxSpeed);
        velocity = speed.XY;
        return next.XY;
    }

    public static Vec3 SmoothDamp(
        Vec3 current, Vec3 target, ref Vec3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        var time = Clock.Delta;
        if (time <= 0) return current;

        smoothTime = MathF.Max(smoothTime, 0.0001f);
        var stiffness = 2 / smoothTime;
        var offset = (current - target).ClampedTo(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * time;
        var decay = MathF.Exp(-stiffness * time);
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;

        var overshot = Vec3.Dot(target - current, next - target) > 0;
        if (overshot) velocity = Vec3.Zero;
        return overshot ? target : next;
    }
}
