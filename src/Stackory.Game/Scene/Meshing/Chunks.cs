namespace Stackory.Game.Scene;

/// <summary>Shows the settled cubes of the grid: four quadrants in two bands, each re-meshed at most once a frame.</summary>
public sealed class Chunks : Node
{
    public const int Count = 8;
    const int Half = Footprint.Side / 2, UpperBand = 4;

    /// <summary>
    /// The corners that a chunk's cubes start with room for: a quadrant of the busiest floors shows some 2,000, and a mesh grows
    /// to the next power of two.
    /// </summary>
    const int CubeCorners = 4096;

    readonly CubeMesher mesher = new();
    readonly MapGenerator map;
    readonly Sequence sequence;

    /// <summary>One bit for each marked chunk.</summary>
    int toRedraw;

    public Chunks(MapGenerator map, Sequence sequence)
    {
        (this.map, this.sequence) = (map, sequence);
        for (var i = 0; i < Count; i++) Add(new BlockGroupNode()).solid.EnsureRoom(CubeCorners, CubeCorners * 3 / 2);
    }

    public BlockGroupNode this[int index] => (BlockGroupNode)Children[index];

    /// <summary>The first row of the upper band.</summary>
    int BandRow => Math.Min(map.height - 1, WorkingGrid.Height);

    public int PositionToChunkIndex(int x, int y, int z) =>
        (x >= Half ? 1 : 0) + (z >= Half ? 2 : 0) + (y >= BandRow ? UpperBand : 0);

    public void Mark(int index) => toRedraw |= 1 << index;

    public void MarkAll() => toRedraw = (1 << Count) - 1;

    /// <summary>Marks a cell's chunk, and any other whose faces or shades the cell touches.</summary>
    public void MarkAround(int x, int y, int z)
    {
        for (var corner = 0; corner < 8; corner++)
            Mark(PositionToChunkIndex(x + Step(corner), y + Step(corner >> 1), z + Step(corner >> 2)));

        static int Step(int bit) => (bit & 1) * 2 - 1;
    }

    public void RedrawMarked()
    {
        for (var index = 0; index < Count; index++)
            if ((toRedraw >> index & 1) != 0) RedrawChunkInternal(index);
        toRedraw = 0;
    }

    public void Clear()
    {
        for (var index = 0; index < Count; index++) this[index].Clear();
    }

    void RedrawChunkInternal(int index) =>
        mesher.Draw(sequence.grid, CalculateBounds(index), this[index].solid, this[index].translucent);

    CellBox CalculateBounds(int index)
    {
        var (x, z) = ((index & 1) * Half, (index >> 1 & 1) * Half);
        var (from, to) = index < UpperBand ? (0, BandRow) : (BandRow, Math.Min(map.height + sequence.offset, WorkingGrid.Height));
        return new(new(x, from, z), new(x + Half, to, z + Half));
    }
}
