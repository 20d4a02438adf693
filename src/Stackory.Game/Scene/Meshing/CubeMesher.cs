using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using static Stackory.Game.Scene.CubeFaces;

namespace Stackory.Game.Scene;

/// <summary>Meshes the plain cubes of a box of cells: the faces that can be seen from above, with a shade in each corner.</summary>
public sealed class CubeMesher
{
    /// <summary>Where the shades of walls along x and along z start in <see cref="WallShades"/>.</summary>
    const int AlongX = 0, AlongZ = 4;

    /// <summary>The shades of a wall along x, then of one along z, by whether the cells below and beside darken it.</summary>
    static readonly FaceShades[] WallShades =
    [
        .. from isAlongZ in (bool[])[false, true]
           from beside in (int[])[0, 1]
           from below in (int[])[0, 1]
           select WallShade(isAlongZ, below, beside),
    ];

    /// <summary>The shades of a top, by whether its first three corners are darkened, and by how many cells the fourth is.</summary>
    static readonly FaceShades[] TopShades =
    [
        .. from highRight in (int[])[0, 1, 2]
           from highLeft in (int[])[0, 1]
           from lowRight in (int[])[0, 1]
           from lowLeft in (int[])[0, 1]
           select new FaceShades(Vector128.Create(Shade(lowLeft), Shade(lowRight), Shade(highLeft), Shade(highRight))),
    ];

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

    static uint Shade(int darkening) => darkening switch { 0 => White, 1 => Shadow, _ => FullShadow };

    /// <summary>A wall is shaded from below, and from one side: the left on faces along x, the right on faces along z.</summary>
    static FaceShades WallShade(bool isAlongZ, int below, int beside)
    {
        var (low, high, corner) = (Shade(below), Shade(beside), Shade(below + beside));
        return new(isAlongZ ? Vector128.Create(corner, low, high, White) : Vector128.Create(low, corner, White, high));
    }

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

        // Held by reference: the compiler would load each table again, and check the index into it, for every face.
        ref var walls = ref MemoryMarshal.GetArrayDataReference(WallShades);
        ref var tops = ref MemoryMarshal.GetArrayDataReference(TopShades);
        var tilesOf = grid.TilesOf(x, y);
        var line = Vector128.Create(x, y, 0f, 0f);
        for (var rest = back | left | top | front | right; rest != 0; rest &= rest - 1)
        {
            var at = BitOperations.TrailingZeroCount(rest);
            var cell = line.WithElement(2, at - 1);
            var tiles = CubeFaces.TileCorners(CellMasks.Unpack(tilesOf[at - 1]));
            var onTop = Vector256.Create(cell, tiles);
            var side = Vector256.Create(cell, Vector128.Shuffle(tiles, Vector128.Create(2, 3, 0, 1)));

            if (Has(back)) faces.Add(CubeSide.Back, side, Wall(ref walls, AlongX, below << 1, besideRight << 1));
            if (Has(left)) faces.Add(CubeSide.Left, side, Wall(ref walls, AlongZ, belowLeft, besideLeft >> 1));
            if (Has(top))
            {
                // Worked out here: a local function that read these masks would have them kept in memory, at twice the time.
                var darkened = Bit(lowLeft) | Bit(lowRight) << 1 | Bit(highLeft) << 2 | (Bit(highRight) + Bit(darkestHighRight)) << 3;
                faces.Add(CubeSide.Top, onTop, Unsafe.Add(ref tops, darkened));
            }
            if (Has(front)) faces.Add(CubeSide.Front, side, Wall(ref walls, AlongX, below >> 1, besideLeft >> 1));
            if (Has(right)) faces.Add(CubeSide.Right, side, Wall(ref walls, AlongZ, belowRight, besideRight << 1));

            bool Has(uint cells) => (cells >> at & 1) != 0;

            int Bit(uint cells) => (int)(cells >> at & 1);

            ref FaceShades Wall(ref FaceShades walls, int first, uint below, uint beside) =>
                ref Unsafe.Add(ref walls, first + (Bit(below) | Bit(beside) << 1));
        }

        uint Alike(in CellMasks.Line line) => isTranslucent ? line.translucent : line.cubes;

        uint Hiding(in CellMasks.Line line) => Alike(line) | line.enclosed;

        static int Count(uint cells) => BitOperations.PopCount(cells);
    }
}
