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
        var cells = Cells;
        ref readonly var here = ref cells[x, y];
        ref readonly var beforeX = ref CellMasks.Beside(here, -1, 0);
        ref readonly var afterX = ref CellMasks.Beside(here, 1, 0);
        ref readonly var over = ref CellMasks.Beside(here, 0, 1);

        var along = Hiding(here);
        var (back, front) = (drawn & ~(along << 1), drawn & ~(along >> 1));
        var (left, right) = (drawn & ~Hiding(beforeX), drawn & ~Hiding(afterX));
        var top = y + 1 < WorkingGrid.Height ? drawn & ~Alike(over) : 0;
        var count = Count(back) + Count(left) + Count(top) + Count(front) + Count(right);
        if (count == 0) return;

        var (below, belowLeft, belowRight) =
            (CellMasks.Beside(here, 0, -1).shading, CellMasks.Beside(here, -1, -1).shading, CellMasks.Beside(here, 1, -1).shading);
        var (above, aboveLeft, aboveRight) = (over.shading, CellMasks.Beside(here, -1, 1).shading, CellMasks.Beside(here, 1, 1).shading);
        var (besideLeft, besideRight) = (beforeX.shading, afterX.shading);

        // The cells that darken each corner of a top face, for the whole line at once.
        var (lowLeft, lowRight) = (aboveLeft | (above | aboveLeft) << 1, aboveRight | (above | aboveRight) << 1);
        var (highLeft, highRight) = (aboveLeft | (above | aboveLeft) >> 1, aboveRight | (above | aboveRight) >> 1);
        var darkestHighRight = aboveRight & (above & aboveRight) >> 1;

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
                    Either(lowLeft, bit), Either(lowRight, bit), Either(highLeft, bit), Both(highRight, darkestHighRight, bit));
            if ((front & bit) != 0) Wall(ref faces, CubeSide.Front, cell, side, below >> 1, besideLeft >> 1, bit);
            if ((right & bit) != 0) Wall(ref faces, CubeSide.Right, cell, side, belowRight, besideRight << 1, bit);
        }

        uint Alike(in CellMasks.Line line) => isTranslucent ? line.translucent : line.cubes;

        uint Hiding(in CellMasks.Line line) => Alike(line) | line.enclosed;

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
