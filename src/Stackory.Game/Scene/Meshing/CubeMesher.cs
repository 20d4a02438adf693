using System.Numerics;
using System.Runtime.CompilerServices;
using static Stackory.Game.Scene.CubeFaces;

namespace Stackory.Game.Scene;

/// <summary>Meshes the plain cubes of a box of cells: the faces that can be seen from above, with a shade in each corner.</summary>
public sealed class CubeMesher
{
    /// <summary>The grid's own masks, or a copy of them that knows the enclosed cells.</summary>
    readonly CellMasks withEnclosed = new();

    /// <summary>The cells around the box that was meshed last.</summary>
    internal CellMasks Cells { get; private set; } = new();

    /// <summary>Replaces the contents of both meshes.</summary>
    /// <param name="leavesOutEnclosed">Whether the enclosed cells are left out, together with the faces that look into them.</param>
    public void Draw(WorkingGrid grid, CellBox box, Mesh solid, Mesh translucent, bool leavesOutEnclosed = false)
    {
        var masks = grid.Masks;
        if (leavesOutEnclosed) withEnclosed.Read(masks, grid.inner, box);
        Cells = leavesOutEnclosed ? withEnclosed : masks;
        solid.Clear();
        if (!translucent.Vertices.IsEmpty) translucent.Clear();

        var inBox = CellMasks.Bits(box.From.Z, box.To.Z);
        for (var x = box.From.X; x < box.To.X; x++)
            for (var y = box.From.Y; y < box.To.Y; y++)
            {
                ref readonly var line = ref Cells[x, y];
                var shown = inBox & ~line.enclosed;
                if ((line.cubes & shown) is not 0 and var opaque) DrawLine(masks, x, y, opaque, solid, isTranslucent: false);
                if ((line.translucent & ~line.models & shown) is not 0 and var clear)
                    DrawLine(masks, x, y, clear, translucent, isTranslucent: true);
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Either(uint cells, uint bit) => (cells & bit) == 0 ? White : Shadow;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Both(uint some, uint all, uint bit) => (all & bit) != 0 ? FullShadow : Either(some, bit);

    void DrawLine(CellMasks grid, int x, int y, uint drawn, Mesh mesh, bool isTranslucent)
    {
        var along = Hiding(x, y);
        var (back, front) = (drawn & ~(along << 1), drawn & ~(along >> 1));
        var (left, right) = (drawn & ~Hiding(x - 1, y), drawn & ~Hiding(x + 1, y));
        var top = y + 1 < WorkingGrid.Height ? drawn & ~Alike(x, y + 1) : 0;
        var count = Count(back) + Count(left) + Count(top) + Count(front) + Count(right);
        if (count == 0) return;

        var (below, belowLeft, belowRight) = (Cells[x, y - 1].shading, Cells[x - 1, y - 1].shading, Cells[x + 1, y - 1].shading);
        var (above, aboveLeft, aboveRight) = (Cells[x, y + 1].shading, Cells[x - 1, y + 1].shading, Cells[x + 1, y + 1].shading);
        var (besideLeft, besideRight) = (Cells[x - 1, y].shading, Cells[x + 1, y].shading);

        var faces = new CubeFaces(mesh, count);
        var tilesOf = grid.TilesOf(x, y);
        for (var rest = back | left | top | front | right; rest != 0; rest &= rest - 1)
        {
            var z = BitOperations.TrailingZeroCount(rest) - 1;
            var (bit, cell, tiles) = (CellMasks.Bit(z), new Vec3(x, y, z), tilesOf[z]);
            var side = CellMasks.SideTile(tiles);

            if ((back & bit) != 0) Wall(ref faces, CubeSide.Back, cell, side, below << 1, besideRight << 1, bit);
            if ((left & bit) != 0) Wall(ref faces, CubeSide.Left, cell, side, belowLeft, besideLeft >> 1, bit);
            if ((top & bit) != 0)
                faces.Add(
                    CubeSide.Top, cell, CellMasks.TopTile(tiles),
                    Either(aboveLeft | (above | aboveLeft) << 1, bit),
                    Either(aboveRight | (above | aboveRight) << 1, bit),
                    Either(aboveLeft | (above | aboveLeft) >> 1, bit),
                    Both(aboveRight | (above | aboveRight) >> 1, aboveRight & (above & aboveRight) >> 1, bit));
            if ((front & bit) != 0) Wall(ref faces, CubeSide.Front, cell, side, below >> 1, besideLeft >> 1, bit);
            if ((right & bit) != 0) Wall(ref faces, CubeSide.Right, cell, side, belowRight, besideRight << 1, bit);
        }

        uint Alike(int x, int y) => isTranslucent ? Cells[x, y].translucent : Cells[x, y].cubes;

        uint Hiding(int x, int y) => Alike(x, y) | Cells[x, y].enclosed;

        static int Count(uint cells) => BitOperations.PopCount(cells);
    }

    /// <summary>A wall is shaded from below, and from one side: the left on faces along x, the right on faces along z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Wall(ref CubeFaces faces, CubeSide side, Vec3 cell, TextureCoordinates tile, uint below, uint beside, uint bit)
    {
        var (low, high, corner) = (Either(below, bit), Either(beside, bit), Both(below | beside, below & beside, bit));
        var isLeft = side is CubeSide.Left or CubeSide.Right;
        faces.Add(side, cell, tile, isLeft ? corner : low, isLeft ? low : corner, isLeft ? high : White, isLeft ? White : high);
    }
}
