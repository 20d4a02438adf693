using System.Runtime.InteropServices;

namespace Stackory.Game.Scene;

/// <summary>
/// What the mesher needs to know of a box of cells and their neighbours. Each line of cells along z is one word,
/// so that a few bit operations find all its visible faces. A rim of empty cells spares every test for the grid's edge.
/// </summary>
sealed class CellMasks
{
    const int Side = Footprint.Side, RimmedHeight = WorkingGrid.Height + 2;

    readonly Line[] lines = new Line[(Side + 2) * RimmedHeight];

    public ref readonly Line this[int x, int y] => ref lines[IndexOf(x, y)];

    public static uint Bit(int z) => 2u << z;

    /// <summary>The bits of the cells from one z up to, and not including, another.</summary>
    public static uint Bits(int fromZ, int toZ) => Bit(toZ) - Bit(fromZ);

    /// <param name="inner">The enclosed cells, when they are to be left out.</param>
    public void Read(BlockInfo[,,] cubes, int[,]? inner, CellBox box)
    {
        var (fromZ, toZ) = (Math.Max(box.From.Z - 1, 0), Math.Min(box.To.Z + 1, Side));
        for (var x = Math.Max(box.From.X - 1, 0); x < Math.Min(box.To.X + 1, Side); x++)
            for (var y = Math.Max(box.From.Y - 1, 0); y < Math.Min(box.To.Y + 1, WorkingGrid.Height); y++)
            {
                var line = Classify(MemoryMarshal.CreateReadOnlySpan(ref cubes[x, y, fromZ], toZ - fromZ), Bit(fromZ));
                if (inner is not null)
                    for (var z = fromZ; z < toZ; z++) line.enclosed |= (uint)(inner[y, z] >> x & 1) * Bit(z);
                lines[IndexOf(x, y)] = line;
            }
    }

    static int IndexOf(int x, int y) => (x + 1) * RimmedHeight + y + 1;

    static Line Classify(ReadOnlySpan<BlockInfo> cells, uint bit)
    {
        uint cubes = 0, translucent = 0, models = 0, shading = 0;
        for (var i = 0; i < cells.Length; i++, bit <<= 1)
        {
            if (cells[i].block is not { } block) continue;

            if (block.type == BlockModelType.BLOCK) cubes |= bit;
            else if (block.mesh is not null) models |= bit;
            if (block.type == BlockModelType.TRANSLUCENT) translucent |= bit;
            if (block.group == BlockGroup.SOLID) shading |= bit;
        }
        return new() { cubes = cubes, translucent = translucent, models = models, shading = shading };
    }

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

        public uint enclosed;
    }
}
