namespace Stackory.Engine;

/// <summary>An upright rectangle; y rises upward.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public static readonly Rect Unit = new(Vec2.Zero, Vec2.One);

    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vec2 At(Vec2 share) => Min + Size * share;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vec2.Max(Min, other.Min), Vec2.Min(Max, other.Max));
}
