namespace Stackory.Content.Floors;

/// <summary>A column of a plan, or a step from one to the next. North, up in a drawing, is +z.</summary>
public readonly record struct Spot(int X, int Z)
{
    public static readonly Spot West = new(-1, 0), North = new(0, 1), East = new(1, 0), South = new(0, -1);

    /// <summary>The ways a model faces at 0, 90, 180 and 270 degrees of yaw.</summary>
    public static readonly Spot[] Directions = [West, North, East, South];

    /// <summary>The yaw of a model that faces this way.</summary>
    public int Yaw => Array.IndexOf(Directions, this) * 90;

    /// <summary>This step, turned by a quarter.</summary>
    public Spot Across => new(Z, -X);

    public IEnumerable<Spot> Neighbours => Directions.Select(Add);

    public static Spot operator +(Spot a, Spot b) => a.Add(b);

    public static Spot operator -(Spot a, Spot b) => a + -b;

    public static Spot operator -(Spot step) => new(-step.X, -step.Z);

    public Vec3Int At(int row) => new(X, row, Z);

    /// <summary>The endless line of spots beyond this one.</summary>
    public IEnumerable<Spot> Ray(Spot step)
    {
        for (var spot = this + step; ; spot += step) yield return spot;
    }

    Spot Add(Spot step) => new(X + step.X, Z + step.Z);
}
