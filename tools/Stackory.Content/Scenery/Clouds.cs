/*
 * Builds two cloud meshes, one over the sea and one over the planet, from a single shared box.
 * Each builder loops over cloud numbers, draws distances and heights from seeded noise and hands
 * them to Add, which heaps five stretched boxes. The number also sets a cloud's direction and the
 * noise it draws, so renumbering moves clouds.
 */
using Stackory.Content.Art;

namespace Stackory.Content.Scenery;

/// <summary>Clouds of heaped white boxes.</summary>
public static class Clouds
{
    static readonly Mesh Box = WithoutUnderside(BoxModel.Cube(Rect.Unit, Rect.Unit));

    /// <summary>Scattered up from the sea, clear of the camera's orbit, and thick where the tower enters the fog.</summary>
    public static Mesh OverTheSea()
    {
        var (mesh, noise) = (new Mesh(), new Noise(21));
        for (var i = 0; i < 620; i++)
        {
            // Multiplying two noise values crowds the clouds toward the near limit of 110; at the
            // far limit of 630 their size reaches about 20.6.
            var distance = 110 + 520 * noise.At(i, 1) * noise.At(i, 2);
            Add(mesh, noise, i, distance, height: 45 + i * 1.6f, size: 3 + distance * 0.028f);
        }
        // Numbers from 1000 draw other noise than the first loop did.
        for (var i = 1000; i < 1420; i++)
            Add(mesh, noise, i, distance: 62 + 110 * noise.At(i, 1), height: 960 + (i - 1000) * 0.5f, size: 7);
        return mesh;
    }

    /// <summary>The layer that the tower has left below, in the units of the planet system.</summary>
    public static Mesh OverThePlanet()
    {
        var (mesh, noise) = (new Mesh(), new Noise(22));
        for (var i = 0; i < 170; i++)
            Add(mesh, noise, i, distance: 9 + 40 * noise.At(i, 1), height: 30 + 20 * noise.At(i, 2), size: 1.1f);
        return mesh;
    }

    static Mesh WithoutUnderside(Mesh cube)
    {
        var mesh = new Mesh();
        // Relies on four consecutive vertices per face, and drops the faces whose normal points
        // down.
        foreach (var face in cube.Vertices.ToArray().Chunk(4).Where(face => face[0].Normal.Y >= 0))
            mesh.AddQuad(face[0], face[1], face[2], face[3]);
        return mesh;
    }

    static void Add(Mesh mesh, Noise noise, int index, float distance, float height, float size)
    {
        // Turning by 137.508 degrees per number spreads successive clouds around the axis instead
        // of lining them up.
        var middle = Quat.Euler(0, index * 137.508f, 0) * new Vec3(0, height, distance);
        for (var lump = 0; lump < 5; lump++)
        {
            var bulk = size * (lump == 0 ? 1 : 0.45f + 0.4f * noise.At(index, lump, 3));
            // Odd lumps go toward +x and even ones toward -x, each farther out: 0.76, -0.92, 1.08
            // and -1.24, times the size.
            var shift = lump == 0
                ? Vec3.Zero : new Vec3((lump % 2 * 2 - 1) * (0.6f + lump * 0.16f), 0, noise.At(index, lump, 4) * 1.8f - 0.9f);
            var extent = new Vec3(1.7f, 0.75f, 1.35f) * bulk;
            mesh.Append(Box, Matrix.CreateScale(extent) * Matrix.CreateTranslation(middle + shift * size));
        }
    }
}
