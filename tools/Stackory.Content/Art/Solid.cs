namespace Stackory.Content.Art;

/// <summary>A box or an eight-sided tube of a model, in pixels. Its ends may be narrower or wider than its bounds.</summary>
sealed record Solid(Instruction Source, Vec3 Min, Vec3 Max, string Paint)
{
    const float Chamfer = 0.45f;

    static readonly Vec2[] Square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    static readonly Vec2[] Octagon =
    [
        new(-Chamfer, -1), new(Chamfer, -1), new(1, -Chamfer), new(1, Chamfer),
        new(Chamfer, 1), new(-Chamfer, 1), new(-1, Chamfer), new(-1, -Chamfer),
    ];

    public bool IsRound { get; init; }

    /// <summary>How far a box's edges are cut back.</summary>
    public float Bevel { get; init; }

    /// <summary>The part of a figure that the solid moves with.</summary>
    public string Part { get; init; } = "";

    /// <summary>The axis from end to end.</summary>
    public int Axis { get; init; } = 1;

    public float LowScale { get; init; } = 1;
    public float HighScale { get; init; } = 1;

    public Matrix Turn { get; init; } = Matrix.Identity;

    /// <summary>What some sides show instead of the paint, by "-x", "+y" and so on, or "sides".</summary>
    public Dictionary<string, string> SidePaints { get; init; } = [];

    public Solid Moved(Vec3 offset) => this with { Min = Min + offset, Max = Max + offset };

    public Solid Mirrored(int axis, float middle)
    {
        var (min, max) = (Min, Max);
        (min[axis], max[axis]) = (2 * middle - Max[axis], 2 * middle - Min[axis]);
        return this with { Min = min, Max = max };
    }

    /// <summary>The mirror image in x, leaning the other way if this one is turned.</summary>
    public Solid Opposite(float middle)
    {
        var mirror = Matrix.CreateReflection(new(Vec3.UnitX, -middle));
        return Mirrored(0, middle) with { Turn = mirror * Turn * mirror };
    }

    /// <summary>The faces before <see cref="Turn"/>.</summary>
    public IEnumerable<Face> Faces()
    {
        var rings = Rings();
        var walls = rings.Zip(rings[1..]).SelectMany(band => Walls(band.First, band.Second));
        return walls.Append(rings[0]).Append(rings[^1])
            .Select(corners => corners.Distinct().ToArray())
            .Where(corners => corners.Length > 2)
            .Select(corners => Face.AwayFrom((Min + Max) / 2, corners));
    }

    static IEnumerable<Vec3[]> Walls(Vec3[] low, Vec3[] high) =>
        low.Select((_, i) => (Vec3[])[low[i], low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i]]);

    /// <summary>The cross-sections from end to end.</summary>
    Vec3[][] Rings()
    {
        if (Bevel == 0) return [Ring(IsRound ? Octagon : Square, -1), Ring(IsRound ? Octagon : Square, 1)];

        var flat = Vec3.Max(Vec3.One - new Vec3(2 * Bevel) / (Max - Min), new(0.1f));
        var (along, inner) = (flat[Axis], new Vec2(flat[(Axis + 1) % 3], flat[(Axis + 2) % 3]));
        var cap = Array.ConvertAll(Octagon, corner => Vec2.CopySign(inner, corner));
        var waist = Array.ConvertAll(
            Octagon, corner => Vec2.CopySign(Vec2.One.WithAxis(CutAxis(corner), inner[CutAxis(corner)]), corner));
        return [Ring(cap, -1), Ring(waist, -along), Ring(waist, along), Ring(cap, 1)];

        static int CutAxis(Vec2 corner) => MathF.Abs(corner.X) < 1 ? 0 : 1;
    }

    Vec3[] Ring(Vec2[] outline, float end) => Array.ConvertAll(outline, corner =>
    {
        var (offset, scale) = (Vec3.Zero, float.Lerp(LowScale, HighScale, (end + 1) / 2));
        (offset[Axis], offset[(Axis + 1) % 3], offset[(Axis + 2) % 3]) = (end, corner.X * scale, corner.Y * scale);
        return (Min + Max + offset * (Max - Min)) / 2;
    });
}

/// <summary>A flat convex polygon whose corners run clockwise as seen from outside.</summary>
sealed record Face(Vec3[] Corners, Vec3 Normal)
{
    public static Face AwayFrom(Vec3 inside, Vec3[] corners)
    {
        var normal = Vec3.Normalize(Vec3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        return Vec3.Dot(normal, corners[0] - inside) > 0 ? new(corners, normal) : new([.. Enumerable.Reverse(corners)], -normal);
    }

    public Face Turned(Matrix turn) =>
        new(Array.ConvertAll(Corners, corner => Vec3.Transform(corner, turn)), Vec3.TransformNormal(Normal, turn));

    /// <summary>How far a point lies in front of the face's plane.</summary>
    public float Height(Vec3 point) => Vec3.Dot(Normal, point - Corners[0]);
}
