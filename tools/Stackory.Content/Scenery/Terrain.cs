/*
 * Turns a height function into a mesh of flat tops and upright cliffs, and stands models on it.
 * The constructor samples each plot once, then merges equal neighbours into larger rectangles,
 * first for the tops and then for the cliffs of each of the four directions. Place and Scatter
 * append to the same mesh afterwards and read the stored plots for their heights.
 */
namespace Stackory.Content.Scenery;

/// <summary>One column of land: the height and colour of its top, and the colour of its cliffs.</summary>
public readonly record struct Plot(float Height, Color Top, Color Side);

/// <summary>A square of blocky land around the origin, meshed with as few rectangles as its plots allow.</summary>
public sealed class Terrain
{
    /// <summary>How many plots one repeat of the grain texture covers.</summary>
    public const int GrainPlots = 16;

    readonly int reach;
    /// <summary>
    /// Indexed from 0, while columns run from -reach to reach - 1; the indexer adds the difference.
    /// </summary>
    readonly Plot?[,] plots;

    /// <param name="plotAt">Given the middle of a plot; none where there is no land.</param>
    public Terrain(int reach, Func<Vec2, Plot?> plotAt)
    {
        this.reach = reach;
        plots = new Plot?[2 * reach, 2 * reach];
        foreach (var (x, z) in Columns) plots[x + reach, z + reach] = plotAt(new(x + 0.5f, z + 0.5f));
        AddTops();
        // Has to follow the sampling, since cliffs compare each plot with its neighbour.
        foreach (var (dx, dz) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)]) AddCliffs(dx, dz);
    }

    public Mesh Mesh { get; } = new();

    /// <summary>
    /// The order matters, x first and z rising within it: AddTops grows rectangles from their
    /// lowest corner, and Scatter gives a contested spot to the column that comes first.
    /// </summary>
    public IEnumerable<(int x, int z)> Columns =>
        from x in Enumerable.Range(-reach, 2 * reach) from z in Enumerable.Range(-reach, 2 * reach) select (x, z);

    /// <summary>
    /// Gives null outside the square too, so callers can look past the edge without a check of
    /// their own.
    /// </summary>
    public Plot? this[int x, int z] => Math.Min(x, z) >= -reach && Math.Max(x, z) < reach ? plots[x + reach, z + reach] : null;

    /// <summary>
    /// Projects along the axis that the face points to, so the grain runs on across neighbouring
    /// faces. A top at x = 24 gets 24 / 16 = 1.5.
    /// </summary>
    public static Vec2 GrainUv(Vec3 point, Vec3 normal) =>
        (MathF.Abs(normal.Y) > 0.5f
            ? new Vec2(point.X, point.Z) : new(MathF.Abs(normal.X) > 0.5f ? point.Z : point.X, point.Y)) / GrainPlots;

    /// <summary>Stands a model on a plot, or at the given height.</summary>
    public void Place(Mesh model, int x, int z, float yaw = 0, float scale = 1, float? height = null) => Mesh.Append(
        model,
        Matrix.CreateScale(scale) * Matrix.CreateRotationY(yaw * Maths.DegToRad)
            * Matrix.CreateTranslation(x + 0.5f, height ?? this[x, z]?.Height ?? 0, z + 0.5f));

    /// <summary>Stands models on a share of the suitable plots, no two of them closer than a gap.</summary>
    public void Scatter(Noise noise, float share, int gap, Func<Vec2, Plot, bool> suits, params Mesh[] models)
    {
        List<Vec2> taken = [];
        foreach (var (x, z) in Columns)
        {
            var spot = new Vec2(x + 0.5f, z + 0.5f);
            // The share applies before the test for suitability and the gap, so fewer models may
            // stand than it suggests.
            if (noise.At(x, z) >= share || this[x, z] is not { } plot || !suits(spot, plot)) continue;
            if (taken.Exists(other => Vec2.Distance(other, spot) < gap)) continue;

            taken.Add(spot);
            // Repeating a model in the list raises its odds. The third noise coordinate keeps
            // model, yaw and scale independent of each other and of the draw above.
            var model = models[(int)(noise.At(x, z, 1) * 1000) % models.Length];
            Place(model, x, z, yaw: (int)(noise.At(x, z, 2) * 4) * 90, scale: 0.85f + noise.At(x, z, 3) * 0.3f);
        }
    }

    void AddTops()
    {
        HashSet<(int, int)> covered = [];
        foreach (var (x, z) in Columns)
        {
            if (this[x, z] is not { } plot || covered.Contains((x, z))) continue;

            // Grows along z first, then along x for as long as the whole next strip matches. Plots
            // join only if height and both colours are equal, and covered ones are refused, so no
            // two tops overlap.
            var (width, length) = (1, 1);
            while (Joins(x, z + length)) length++;
            while (Enumerable.Range(z, length).All(row => Joins(x + width, row))) width++;
            covered.UnionWith(
                from column in Enumerable.Range(x, width) from row in Enumerable.Range(z, length) select (column, row));
            AddFace(new(x, plot.Height, z), Vec3.Right * width, Vec3.Forward * length, plot.Top, plot.Top);

            bool Joins(int column, int row) => this[column, row] == plot && !covered.Contains((column, row));
        }
    }

    /// <summary>
    /// A wall reaches from a plot's top down to its lower neighbour. Where the neighbour is missing
    /// there is none, so the outer edge of the land stays open.
    /// </summary>
    void AddCliffs(int dx, int dz)
    {
        // A quarter turn from the cliff's direction, with the sign that makes the normal in
        // AddFace point outward: (1, 0) gives (0, 1).
        var (alongX, alongZ) = (-dz, dx);
        foreach (var (x, z) in Columns)
        {
            // Skips a plot whose predecessor has the same cliff, since the run that began earlier
            // already includes it.
            if (Cliff(x, z) is not var (plot, foot) || Cliff(x - alongX, z - alongZ) == (plot, foot)) continue;

            var length = 1;
            while (Cliff(x + alongX * length, z + alongZ * length) == (plot, foot)) length++;
            // The end of the edge where the run begins: for direction (1, 0) it is (x + 1, z), for
            // (0, 1) it is (x + 1, z + 1), from where the run goes toward -x.
            var corner = new Vec3(x + (1 + dx - alongX) / 2f, foot, z + (1 + dz - alongZ) / 2f);
            var shaded = plot.Side * new Color(0.84f, 0.82f, 0.88f);
            AddFace(corner, new Vec3(alongX, 0, alongZ) * length, Vec3.Up * (plot.Height - foot), shaded, plot.Side);
        }

        (Plot plot, float foot)? Cliff(int x, int z) =>
            this[x, z] is { } plot && this[x + dx, z + dz] is { } below && below.Height < plot.Height ? (plot, below.Height) : null;
    }

    void AddFace(Vec3 corner, Vec3 right, Vec3 up, Color low, Color high)
    {
        // The order of the factors decides which way the face points: forward crossed with right
        // gives up for the tops.
        var normal = Vec3.Cross(up, right).Normalized;
        Mesh.AddQuad(At(corner, low), At(corner + up, high), At(corner + up + right, high), At(corner + right, low));

        Vertex At(Vec3 point, Color color) => new(point, normal, GrainUv(point, normal), color.Packed);
    }
}
