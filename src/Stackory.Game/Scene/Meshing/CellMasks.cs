using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Stackory.Game.Scene;

/// <summary>
/// What the mesher needs to know of the cells of the grid. Each line of cells along z is one word, so that a few bit
/// operations find all its visible faces. A rim of empty cells spares every test for the grid's edge.
/// </summary>
sealed class CellMasks
{
    const int Side = Footprint.Side, Height = WorkingGrid.Height, RimmedHeight = Height + 2;

    readonly Line[] lines = new Line[(Side + 2) * RimmedHeight];

    /// <summary>The tiles of each plain cube, by line and z, packed as <see cref="Pack"/> does. Only a grid's own are kept.</summary>
    readonly uint[] tiles = new uint[(Side + 2) * RimmedHeight * Side];

    public ref readonly Line this[int x, int y] => ref lines[IndexOf(x, y)];

    /// <summary>The line so many cells along x and up from another, which the rim keeps inside the masks.</summary>
    public static ref readonly Line Beside(in Line line, int dx, int dy) =>
        ref Unsafe.Add(ref Unsafe.AsRef(in line), dx * RimmedHeight + dy);

    /// <summary>The tiles of a line's cubes, a few bytes a cell where the cells themselves take eighty.</summary>
    public ReadOnlySpan<uint> TilesOf(int x, int y) => tiles.AsSpan(IndexOf(x, y) * Side, Side);

    /// <summary>A cube's packed tiles as the top's u and v, then the sides'.</summary>
    public static Vector128<int> Unpack(uint tiles) =>
        Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(tiles).AsByte())).AsInt32();

    public static uint Bit(int z) => 2u << z;

    /// <summary>The bits of the cells from one z up to, and not including, another.</summary>
    public static uint Bits(int fromZ, int toZ) => Bit(toZ) - Bit(fromZ);

    /// <summary>Follows a change of one cell, which may now be empty.</summary>
    public void Set(int x, int y, int z, MeshBlock? block)
    {
        ref var line = ref lines[IndexOf(x, y)];
        var bit = Bit(z);
        line.cubes &= ~bit;
        line.translucent &= ~bit;
        line.models &= ~bit;
        line.shading &= ~bit;
        if (block is null) return;

        tiles[IndexOf(x, y) * Side + z] = Pack(block.texture);
        if (block.type == BlockModelType.BLOCK) line.cubes |= bit;
        else if (block.mesh is not null) line.models |= bit;
        if (block.type == BlockModelType.TRANSLUCENT) line.translucent |= bit;
        if (block.group == BlockGroup.SOLID) line.shading |= bit;
    }

    /// <summary>Moves so many rows down by so many, as the grid's blocks move; the caller empties those left above.</summary>
    public void ShiftDown(int rows, int kept)
    {
        for (var x = 0; x < Side; x++)
        {
            Array.Copy(lines, IndexOf(x, rows), lines, IndexOf(x, 0), kept);
            Array.Copy(tiles, IndexOf(x, rows) * Side, tiles, IndexOf(x, 0) * Side, kept * Side);
        }
    }

    public void Clear(int fromRow, int toRow)
    {
        for (var x = 0; x < Side; x++) Array.Clear(lines, IndexOf(x, fromRow), Math.Max(toRow - fromRow, 0));
    }

    /// <summary>Takes the lines of a box and its neighbours from a grid's own masks, with the enclosed cells.</summary>
    public void Read(CellMasks grid, int[,] inner, CellBox box)
    {
        var (fromZ, toZ) = (Math.Max(box.From.Z - 1, 0), Math.Min(box.To.Z + 1, Side));
        var (fromY, toY) = (Math.Max(box.From.Y - 1, 0), Math.Min(box.To.Y + 1, Height));
        for (var x = Math.Max(box.From.X - 1, 0); x < Math.Min(box.To.X + 1, Side); x++)
        {
            Array.Copy(grid.lines, IndexOf(x, fromY), lines, IndexOf(x, fromY), toY - fromY);
            for (var y = fromY; y < toY; y++)
            {
                ref var line = ref lines[IndexOf(x, y)];
                for (var z = fromZ; z < toZ; z++) line.enclosed |= (uint)(inner[y, z] >> x & 1) * Bit(z);
            }
        }
    }

    static int IndexOf(int x, int y) => (x + 1) * RimmedHeight + y + 1;

    static uint Pack(TextureParam? texture) => texture is null
        ? 0
        : (uint)(texture.top.u | texture.top.v << 8 | texture.side.u << 16 | texture.side.v << 24);

    /// <summary>One line of cells, by what stands in them.</summary>
    public struct Line
    {
        /// <summary>Opaque plain cubes.</summary>
        public uint cubes;

        /// <summary>Translucent blocks, with a model or without.</summary>
        public uint translucent;

        public uint models;

        /// <summary>Blocks that darken the corners of their neighbours.</summary>
        public uint shading;

        /// <summary>Left empty in a grid's own masks, which know nothing of ceilings.</summary>
        public uint enclosed;
    }
}
