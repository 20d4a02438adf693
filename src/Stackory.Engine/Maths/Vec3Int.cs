namespace Stackory.Engine;

/// <summary>A cell or a size in whole units.</summary>
public readonly record struct Vec3Int(int X, int Y, int Z)
{
    public static implicit operator Vec3(Vec3Int cell) => new(cell.X, cell.Y, cell.Z);

    public static Vec3Int operator +(Vec3Int a, Vec3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3Int operator -(Vec3Int a, Vec3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    /// <summary>The nearest cell, halves going to the even neighbour.</summary>
    public static Vec3Int Nearest(Vec3 point) =>
        new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y), Maths.RoundToInt(point.Z));
}
