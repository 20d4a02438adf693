namespace Stackory.Engine;

/// <summary>A half-line with a direction of unit length.</summary>
public readonly record struct Ray(Vec3 Origin, Vec3 Direction)
{
    public Vec3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets a box, and after what distance.</summary>
    public bool Hits(Bounds box, out float distance)
    {
        var (a, b) = ((box.Min - Origin) / Direction, (box.Max - Origin) / Direction);
        var (enter, leave) = (Vec3.Min(a, b), Vec3.Max(a, b));
        distance = MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0));
        return distance <= MathF.Min(MathF.Min(leave.X, leave.Y), leave.Z);
    }
}
