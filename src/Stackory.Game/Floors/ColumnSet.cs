namespace Stackory.Game.Floors;

/// <summary>A set of the footprint's columns, one bit each.</summary>
public sealed class ColumnSet
{
    readonly int[] rows = new int[Footprint.Side];

    public bool Contains(int x, int z) => Footprint.Contains(x, z) && (rows[z] >> x & 1) != 0;

    public void Add(int x, int z)
    {
        if (Footprint.Contains(x, z)) rows[z] |= 1 << x;
    }

    /// <summary>Takes a column out, and tells whether it was in.</summary>
    public bool Remove(int x, int z)
    {
        if (!Contains(x, z)) return false;

        rows[z] &= ~(1 << x);
        return true;
    }

    public void Clear() => Array.Clear(rows);
}
