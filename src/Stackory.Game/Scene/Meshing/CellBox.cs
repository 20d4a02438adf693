namespace Stackory.Game.Scene;

/// <summary>The cells of the working grid from one corner up to, and not including, the other.</summary>
public readonly record struct CellBox(Vec3Int From, Vec3Int To)
{
    /// <summary>The whole footprint, from the bottom row up.</summary>
    public static CellBox Rows(int count) => new(default, new(Footprint.Side, Math.Min(count, WorkingGrid.Height), Footprint.Side));
}
