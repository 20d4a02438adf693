/*
 * Checks the faces that CubeMesher writes for the cubes of a WorkingGrid: which ones appear, their
 * order, winding, tiles and corner shades. Small scenes have hand-written results, while a random
 * jumble is compared with ExpectedFaces, a slow and plain statement of the same rules. Tests put
 * blocks into the shared grid, draw into the solid and translucent meshes, and read the faces back
 * as groups of four vertices. One test compares the two vector routines that write a face.
 */
using System.Runtime.Intrinsics;

namespace Stackory.Game.Tests.Scene;

public sealed class CubeMesherTests
{
    /// <summary>
    /// Side and top use different tiles, and each has unequal coordinates, so a mix-up of faces or
    /// axes shows.
    /// </summary>
    static readonly TextureParam Tiles = new() { side = new(3, 5), top = new(7, 0) };
    static readonly MeshBlock Stone = new() { texture = Tiles };
    /// <summary>
    /// Drawn like Stone but in another group, so it darkens no corners.
    /// </summary>
    static readonly MeshBlock Hay = new() { group = BlockGroup.FURNITURE, texture = Tiles };
    static readonly MeshBlock Ice = new() { type = BlockModelType.TRANSLUCENT, group = BlockGroup.TRANSLUCENT, texture = Tiles };
    /// <summary>
    /// Of the same type as Ice but with a mesh of its own: it hides the faces of Ice beside it and
    /// gets none itself.
    /// </summary>
    static readonly MeshBlock Window = new() { type = BlockModelType.TRANSLUCENT, group = BlockGroup.TRANSLUCENT, mesh = new() };
    static readonly MeshBlock Statue = new() { type = BlockModelType.CUSTOM, mesh = new() };
    static readonly Vec3Int Up = new(0, 1, 0), Back = new(0, 0, -1), Front = new(0, 0, 1);
    static readonly Vec3Int Left = new(-1, 0, 0), Right = new(1, 0, 0);

    readonly WorkingGrid grid = new();
    readonly Mesh solid = new(), translucent = new();

    [Fact]
    public void A_lone_cube_has_five_bright_faces_that_look_outward_and_show_its_tiles()
    {
        Put(Stone, new Vec3Int(5, 3, 5));
        Draw();

        // Five faces with 4 vertices and 6 indices each; the underside is left out.
        Assert.Equal((20, 30), (solid.Vertices.Length, solid.Indices.Length));
        Assert.All(solid.Vertices.ToArray(), vertex => Assert.Equal(1, Shade(vertex)));
        foreach (var triangle in solid.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (solid.Vertices[triangle[0]], solid.Vertices[triangle[1]], solid.Vertices[triangle[2]]);
            // Equality with the cross product fixes the winding as well as the direction, as the
            // two edges used are at right angles and of length 1.
            Assert.Equal(a.Normal, Vec3.Cross(b.Position - a.Position, c.Position - a.Position));
            // A cell is centred on its x and z but rises from its y, so the middle is at 3.5 and
            // each face lies half a unit from it.
            Assert.Equal(0.5f, Vec3.Dot(a.Position - new Vec3(5, 3.5f, 5), a.Normal));
        }
        // The tile (3, 5) in an atlas of 32 by 32 starts at 3/32 = 0.09375 and 5/32 = 0.15625. The
        // tolerance allows for corners set slightly inside the tile.
        Assert.InRange(Vec2.Distance(new(0.09375f, 0.15625f), FaceOf(new(5, 3, 5), Back)[0].Uv), 0, 0.0002f);
        Assert.InRange(Vec2.Distance(new(0.25f, 0.03125f), FaceOf(new(5, 3, 5), Up)[3].Uv), 0, 0.0002f);
        foreach (var face in solid.Vertices.ToArray().Chunk(4))
        {
            var tile = face[0].Normal == Vec3.UnitY ? new Vec2(7, 0) : new Vec2(3, 5);
            Assert.Equal([tile, tile + Vec2.UnitX, tile + Vec2.UnitY, tile + Vec2.One], face.Select(corner => Vec2.Round(corner.Uv * 32)));
        }
    }

    [Fact]
    public void Corners_darken_beside_solid_blocks()
    {
        var cube = new Vec3Int(5, 3, 5);
        Put(Stone, cube, new(5, 2, 4), new(6, 3, 4));
        Put(Stone, new(6, 4, 5), new(6, 4, 6), new(5, 4, 6), new(4, 4, 5), new(5, 4, 4), new(4, 4, 4));
        Draw();

        // The cell in front of the back face has a solid block below it and one to the right. The
        // corner between them gets 0.3, those touching one of them 0.5, and the last stays at 1.
        Assert.Equal([0.5, 0.3, 1, 0.5], FaceOf(cube, Back).Select(Shade));
        // The left back and right front corners both have three solid blocks around them, yet only
        // the right front one goes down to 0.3.
        Assert.Equal([0.5, 0.5, 0.5, 0.3], FaceOf(cube, Up).Select(Shade));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jumble_up_to_the_edges_of_the_grid_gets_the_faces_and_shades_that_its_cells_call_for(bool isHollow)
    {
        var random = new Random(7);
        MeshBlock?[] kinds = [Stone, Stone, Stone, Hay, Ice, Window, Statue, null, null];
        // Whole layers at the bottom and the top of the 50 rows, so that neighbours beyond every
        // edge of the grid come into play.
        var cells = (from x in Enumerable.Range(0, 30)
                     from y in (int[])[0, 1, 2, 48, 49]
                     from z in Enumerable.Range(0, 30)
                     select new Vec3Int(x, y, z)).ToList();
        foreach (var cell in cells)
        {
            if (kinds[random.Next(kinds.Length)] is { } kind) Put(kind, cell);
            // Each row and z has one integer, with a bit for each x. Empty cells can be marked
            // too.
            if (isHollow && random.Next(6) == 0) grid.inner[cell.Y, cell.Z] |= 1 << cell.X;
        }
        new CubeMesher().Draw(grid, CellBox.Rows(50), solid, translucent, leavesOutEnclosed: isHollow);

        // Sequences are compared in order, so the mesher must also visit cells by x, then y, then
        // z, and sides in the order listed in ExpectedFaces.
        Assert.Equal(ExpectedFaces(cells.Where(cell => At(cell)?.type == BlockModelType.BLOCK)), Faces(solid));
        Assert.Equal(ExpectedFaces(cells.Where(cell => At(cell) == Ice)), Faces(translucent));
    }

    // A processor runs one of the two ways of writing a face and never the other: this holds the other to the same numbers.
    [Fact]
    public void A_face_written_four_numbers_at_a_time_is_the_face_written_eight_at_a_time()
    {
        var random = new Random(11);
        uint[] shades = [CubeFaces.White, CubeFaces.Shadow, CubeFaces.FullShadow];
        for (var side = CubeSide.Back; side <= CubeSide.Bottom; side++)
            for (var i = 0; i < 8; i++)
            {
                var (u, v) = (random.Next(32) / 32f, random.Next(32) / 32f);
                var place = Vector256.Create(random.Next(30), random.Next(50), random.Next(30), 0, u, v, v, u);
                var corners = new FaceShades(Vector128.Create(Pick(), Pick(), Pick(), Pick()));
                // Four vertices of nine numbers each: position, normal, texture coordinates and a
                // packed colour.
                var (four, eight) = (new float[36], new float[36]);
                CubeFaces.PutFourAtATime(ref CubeFaces.QuadOf(side), ref four[0], place, corners);
                CubeFaces.PutEightAtATime(ref CubeFaces.QuadOf(side), ref eight[0], place, corners);
                // Compares bits, because a packed colour read as a float may be NaN, and 0 and -0
                // would otherwise pass as equal.
                Assert.Equal(eight.Select(BitConverter.SingleToInt32Bits), four.Select(BitConverter.SingleToInt32Bits));
            }

        uint Pick() => shades[random.Next(shades.Length)];
    }

    static double Shade(Vertex vertex) => Math.Round(Color.Unpack(vertex.Color).R, 1);

    /// <summary>
    /// Corners 0 and 3 are opposite, so their mean is the middle of the face. For the back face of
    /// (5, 3, 5) that is (5, 3.5, 4.5); half a normal inward and half a unit down lead back to (5,
    /// 3, 5).
    /// </summary>
    static Vec3Int CellOf(Vertex[] face) => Vec3Int.Nearest((face[0].Position + face[3].Position - face[0].Normal - Vec3.Up) / 2);

    static IEnumerable<(Vec3Int, Vec3Int, string)> Faces(Mesh mesh) =>
        mesh.Vertices.ToArray().Chunk(4)
            .Select(face => (CellOf(face), Vec3Int.Nearest(face[0].Normal), string.Join(' ', face.Select(Shade))));

    /// <summary>
    /// A face appears where the neighbour's type differs, an empty or outside cell included. The
    /// topmost row has no top faces, and a wall is left out towards an enclosed cell, while a top
    /// is kept there.
    /// </summary>
    IEnumerable<(Vec3Int, Vec3Int, string)> ExpectedFaces(IEnumerable<Vec3Int> cells) =>
        from cell in cells
        from side in (Vec3Int[])[Back, Left, Up, Front, Right]
        where !IsEnclosed(cell) && At(cell + side)?.type != At(cell)?.type && (side == Up ? cell.Y < 49 : !IsEnclosed(cell + side))
        select (cell, side, string.Join(' ', side == Up ? TopShades(cell + Up) : WallShades(cell + side, side)));

    double[] TopShades(Vec3Int above)
    {
        return [Corner(Left, Back), Corner(Right, Back), Corner(Left, Front), Corner(Right, Front)];

        // Counts the two cells beside the corner and the diagonal one. One or two give 0.5, and so
        // do three, except at the right front.
        double Corner(Vec3Int x, Vec3Int z) =>
            Solids(above + x, above + z, above + x + z) switch { 0 => 1, 3 when x == Right && z == Front => 0.3, _ => 0.5 };
    }

    double[] WallShades(Vec3Int before, Vec3Int side)
    {
        // Indexed by the number of solid blocks that touch the corner, from none to two.
        double[] shades = [1, 0.5, 0.3];
        var below = Solids(before - Up);
        // A wall looks at just one of its two sides, and which one turns with the wall, so only
        // one upright edge is darkened.
        var beside = Solids(before + (side == Back ? Right : side == Left ? Front : side == Front ? Left : Back));
        return side.X == 0
            ? [shades[below], shades[below + beside], 1, shades[beside]]
            : [shades[below + beside], shades[below], shades[beside], 1];
    }

    int Solids(params Vec3Int[] cells) => cells.Count(cell => At(cell)?.group == BlockGroup.SOLID);

    bool IsEnclosed(Vec3Int cell) => grid.IsEnclosed(cell.X, cell.Y, cell.Z);

    /// <summary>
    /// Null stands for an empty cell as well as one outside the grid, which lets the rules above
    /// ask about neighbours past the edge.
    /// </summary>
    MeshBlock? At(Vec3Int cell) =>
        Footprint.Contains(cell.X, cell.Z) && cell.Y is >= 0 and < 50 ? grid.cubes[cell.X, cell.Y, cell.Z].block : null;

    void Put(MeshBlock block, params Vec3Int[] cells)
    {
        foreach (var cell in cells) grid.Put(new BlockInfo(block, new() { x = cell.X, z = cell.Z }, block.type.ToString(), false), cell.Y);
    }

    void Draw() => new CubeMesher().Draw(grid, CellBox.Rows(10), solid, translucent);

    /// <summary>
    /// Single makes a missing face fail, and a face drawn twice as well.
    /// </summary>
    Vertex[] FaceOf(Vec3Int cell, Vec3Int side) =>
        solid.Vertices.ToArray().Chunk(4).Single(face => face[0].Normal == side && CellOf(face) == cell);
}
