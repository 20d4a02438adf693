using Stackory.Game.Scene;

namespace Stackory.Game.Floors;

/// <summary>The settled blocks of the floors that are not baked yet, and which of the cells lie under a ceiling.</summary>
public sealed class WorkingGrid
{
    public const int Height = 50;
    const int Side = Footprint.Side;

    /// <summary>By x, row and z.</summary>
    public readonly BlockInfo[,,] cubes = new BlockInfo[Side, Height, Side];

    /// <summary>By row and z: bit x is set for an enclosed cell.</summary>
    public readonly int[,] inner = new int[Height, Side];

    /// <summary>What the mesher reads of the cells, kept as they change, so that a re-mesh never scans them.</summary>
    internal CellMasks Masks { get; } = new();

    // No block stands in this row or above, which spares shifts and clears most of the grid.
    int usedRows;

    /// <summary>Records a block in its own column. Rows outside the grid are skipped: stairs reach below it.</summary>
    public void Put(in BlockInfo info, int row)
    {
        if (!Contains(info.parameters.x, row, info.parameters.z)) return;

        cubes[info.parameters.x, row, info.parameters.z] = info;
        Masks.Set(info.parameters.x, row, info.parameters.z, info.block);
        usedRows = Math.Max(usedRows, row + 1);
    }

    /// <summary>Records a group of a floor that starts at the given row.</summary>
    public void Put(Dict group, int baseRow)
    {
        foreach (ref readonly var block in group) Put(block, baseRow + block.parameters.y);
    }

    /// <summary>Empties a cell and returns what it held.</summary>
    public BlockInfo Take(int x, int row, int z)
    {
        if (!Contains(x, row, z)) return default;

        var held = cubes[x, row, z];
        cubes[x, row, z] = default;
        Masks.Set(x, row, z, null);
        return held;
    }

    public bool IsEnclosed(int x, int row, int z) => Contains(x, row, z) && (inner[row, z] >> x & 1) != 0;

    /// <summary>Marks the cells under the ceiling of a floor that starts at the given row.</summary>
    public void Enclose(FloorType floor, int baseRow)
    {
        foreach (ref readonly var block in floor.ceiling)
        {
            var cell = block.parameters;
            for (var row = baseRow; row < baseRow + cell.y; row++)
                if (Contains(cell.x, row, cell.z)) inner[row, cell.z] |= 1 << cell.x;
        }
    }

    /// <summary>Drops the lowest rows and moves the rest down into their place.</summary>
    public void ShiftDown(int rows)
    {
        rows = Math.Min(rows, Height);
        var kept = Math.Max(usedRows - rows, 0);
        for (var x = 0; x < Side; x++) Array.Copy(cubes, IndexOf(x, rows), cubes, IndexOf(x, 0), kept * Side);
        Masks.ShiftDown(rows, kept);
        ClearCubes(fromRow: kept);

        Array.Copy(inner, rows * Side, inner, 0, (Height - rows) * Side);
        Array.Clear(inner, (Height - rows) * Side, rows * Side);
    }

    /// <summary>Empties the blocks and the mask from a row up.</summary>
    public void Clear(int fromRow = 0)
    {
        if (fromRow >= Height) return;

        ClearCubes(fromRow);
        Array.Clear(inner, fromRow * Side, (Height - fromRow) * Side);
    }

    static bool Contains(int x, int row, int z) => (uint)row < Height && Footprint.Contains(x, z);

    static int IndexOf(int x, int row) => (x * Height + row) * Side;

    void ClearCubes(int fromRow)
    {
        if (fromRow >= usedRows) return;

        for (var x = 0; x < Side; x++) Array.Clear(cubes, IndexOf(x, fromRow), (usedRows - fromRow) * Side);
        Masks.Clear(fromRow, usedRows);
        usedRows = fromRow;
    }
}
