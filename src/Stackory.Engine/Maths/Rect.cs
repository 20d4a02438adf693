namespace Stackory.Engine;

/// <summary>An upright rectangle; y rises upward.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public static readonly Rect Unit = new(Vec2.Zero, Vec2.One);

    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vec2 At(Vec2 share) => Min + Size * share;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Smaller by a margin on every side.</summary>
    public Rect Inset(float margin) => new(Min + new Vec2(margin), Max - new Vec2(margin));

    public Rect Intersect(Rect other) => new(Vec2.Max(Min, other.Min), Vec2.Min(Max, other.Max));
}
