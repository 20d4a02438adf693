/*
 * Refills a caller's mesh with the five visible quads of a thin slab: front, top, two edges and
 * the back, but no underside. CreatePainting clears the mesh first, then AddSide turns a corner
 * and two edge vectors into each quad. Only the front, facing -x, gets a random tile; the rest
 * share the atlas's last one.
 */
namespace Stackory.Game.Scene;

/// <summary>Builds paintings: a framed slab on the +x side of a cell, showing a random picture of the atlas.</summary>
public sealed class PaintingCreator(Material material, int paintingsCount)
{
    public const int TilesPerSide = 8;

    /// <summary>The faces of a painting.</summary>
    public const int Sides = 5;

    const int FrameTile = TilesPerSide * TilesPerSide - 1;
    const float Face = 0.40625f, Back = 0.5f, Margin = 0.002f;

    public readonly Material material = material;

    /// <summary>Refills a mesh and returns it.</summary>
    public Mesh CreatePainting(Mesh mesh)
    {
        var depth = Vec3.Right * (Back - Face);
        mesh.Clear();
        mesh.EnsureRoom(4 * Sides, 6 * Sides);
        AddSide(mesh, new(Face, 0, -0.5f), depth, Vec3.Up, FrameTile);
        AddSide(mesh, new(Face, 0, 0.5f), -Vec3.Forward, Vec3.Up, Rng.Range(0, paintingsCount));
        AddSide(mesh, new(Face, 1, -0.5f), depth, Vec3.Forward, FrameTile);
        AddSide(mesh, new(Back, 0, 0.5f), -depth, Vec3.Up, FrameTile);
        AddSide(mesh, new(Back, 0, -0.5f), Vec3.Forward, Vec3.Up, FrameTile);
        return mesh;
    }

    static void AddSide(Mesh mesh, Vec3 corner, Vec3 right, Vec3 up, int tile)
    {
        // The order of up and right decides which way a quad faces: up +y with right +x gives -z.
        var normal = Vec3.Cross(up, right).Normalized;
        mesh.AddQuad(At(0, 0), At(0, 1), At(1, 1), At(1, 0));

        Vertex At(int u, int v)
        {
            // Keeps samples off the neighbouring tiles: in column 7, u = 1 becomes 0.998 and maps
            // to 7.998 / 8.
            var inTile = Vec2.Clamp(new(u, v), new(Margin), new(1 - Margin));
            return new(corner + right * u + up * v, normal,
                (new Vec2(tile % TilesPerSide, tile / TilesPerSide) + inTile) / TilesPerSide);
        }
    }
}
