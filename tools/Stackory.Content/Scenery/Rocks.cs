/*
 * Carves round bodies out of a grid of cubes. Moon, Mars and Asteroid each supply a function that
 * gives the reach and colour for a direction, and Ball does the rest: it collects the solid cells,
 * then meshes just the faces that have no solid neighbour. Ball asks that function once to fill a
 * cell and again to colour its faces, so it must give the same answer each time.
 */
namespace Stackory.Content.Scenery;

/// <summary>Bodies in space, built of small cubes.</summary>
public static class Rocks
{
    static readonly Vec3Int[] Sides = [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];

    public static Mesh Moon()
    {
        var noise = new Noise(3);
        // The middles are directions on the unit sphere; multiplying two noise values favours
        // small craters in the range of 0.1 to 0.27.
        var craters = Enumerable.Range(0, 34).Select(i => (
            middle: new Vec3(noise.At(i, 1) - 0.5f, noise.At(i, 2) - 0.5f, noise.At(i, 3) - 0.5f).Normalized,
            radius: 0.1f + 0.17f * noise.At(i, 4) * noise.At(i, 5))).ToList();
        // Below 1 lies a crater's floor, sunk to 0.94 of the radius, which is about one of the 17
        // cubes; from there to 1.35 runs its bright rim.
        return Ball(cubes: 17, radius: 1, direction => NearestRim(direction) switch
        {
            < 1 => (0.94f, Color.Hex("#aca8cc")),
            < 1.35f => (1, Color.Hex("#fffcf0")),
            _ => (1, Color.Hex(noise.Smooth(direction * 2.2f + new Vec3(9)) > 0.56f ? "#c8c4de" : "#ece8ee")),
        });

        float NearestRim(Vec3 direction) => craters.Min(crater => Vec3.Distance(direction, crater.middle) / crater.radius);
    }

    public static Mesh Mars()
    {
        var noise = new Noise(4);
        return Ball(cubes: 17, radius: 1, direction =>
        {
            // Scaling y by more than x and z flattens the patches into bands.
            var relief = noise.Smooth(direction * new Vec3(2.4f, 5, 2.4f) + new Vec3(9));
            // The relief makes the edge of the polar caps wander: where it is 0.5, the cap starts
            // at a height of 0.94.
            if (MathF.Abs(direction.Y) + relief * 0.12f > 1) return (1, Color.Hex("#fff2e6"));
            return (relief < 0.33f ? 0.96f : 1,
                Color.Hex(relief switch { < 0.33f => "#c2402c", < 0.62f => "#f26a36", _ => "#ff9c52" }));
        });
    }

    public static Mesh Asteroid(int variant)
    {
        var noise = new Noise(80 + variant);
        return Ball(cubes: 5, radius: 4.5f, direction =>
        {
            var bulge = noise.Smooth(direction * 1.7f + new Vec3(9));
            var isOre = noise.Smooth(direction * 4 + new Vec3(30)) > 0.76f;
            return (0.55f + 0.45f * bulge, Color.Hex(isOre ? "#ffb648" : bulge > 0.5f ? "#b89a94" : "#94788a"));
        });
    }

    /// <param name="cubes">How many cubes make up the radius.</param>
    /// <param name="surfaceAt">The share of the radius, and the colour, in a direction.</param>
    static Mesh Ball(int cubes, float radius, Func<Vec3, (float reach, Color color)> surfaceAt)
    {
        var span = Enumerable.Range(-cubes, 2 * cubes + 1).ToList();
        // Cells within half the radius are solid without asking surfaceAt, which also spares the
        // centre cell, as it has no direction. A reach below 0.5 thus acts as 0.5, and one above 1
        // as 1.
        var solid = (from x in span from y in span from z in span select new Vec3Int(x, y, z))
            .Where(cell => ((Vec3)cell).Length() is var far && far < cubes
                && (far < cubes * 0.5f || far < cubes * surfaceAt(Outward(cell)).reach))
            .ToHashSet();

        var mesh = new Mesh();
        foreach (var cell in solid)
            foreach (var side in Sides.Where(side => !solid.Contains(cell + side)))
            {
                // Leaning the normals outward shades the body as a ball, while its cubes still show.
                var (normal, color) = ((Outward(cell) + (Vec3)side * 0.4f).Normalized, surfaceAt(Outward(cell)).color.Packed);
                // Faces inward, so that corners at a local z of -1 land on the cube's outer side.
                var facing = Quat.Facing(-(Vec3)side);
                mesh.AddQuad(At(-1, -1), At(-1, 1), At(1, 1), At(1, -1));

                // Cubes are centred on whole coordinates: the +x face of cell (3, 0, 0) lies at
                // 3.5 before scaling.
                Vertex At(int x, int y) => new((cell + facing * new Vec3(x, y, -1) / 2) * (radius / cubes), normal, default, color);
            }
        return mesh;

        static Vec3 Outward(Vec3 cell) => cell.Normalized;
    }
}
