using System.Numerics;

namespace Stackory.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vec3 Min, Vec3 Max)
{
    public Vec3 Center => (Min + Max) / 2;
    public Vec3 Size => Max - Min;

    public static Bounds Around(Vec3 center, Vec3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest axis-aligned box that holds this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix matrix)
    {
        var size = Vec3.Abs(matrix.X.AsVector3()) * Size.X
            + Vec3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vec3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vec3.Transform(Center, matrix), size);
    }
}
