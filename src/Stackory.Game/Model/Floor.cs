namespace Stackory.Game.Model;

/// <summary>A floor layout, before it is dressed with a palette and placed.</summary>
public sealed class Floor
{
    /// <summary>The palette ids that count as walls.</summary>
    public int[] walls = [];

    public Layout layout = new();
    public Vec3Int size;
}

/// <summary>The blocks of a floor layout, by group.</summary>
public sealed class Layout
{
    public BlockType[] stairs = [];
    public BlockType[] furniture = [];
    public BlockType[] innerWalls = [];
    public BlockType[] floor = [];
    public BlockType[] doors = [];
    public BlockType[] outerWalls = [];
    public BlockType[] ceiling = [];
    public BlockType[] bonus = [];
}

/// <summary>One block of a layout.</summary>
public struct BlockType
{
    /// <summary>The index into the palette.</summary>
    public int id;

    public int x, y, z;

    /// <summary>The yaw in degrees, a multiple of 45.</summary>
    public int d;

    /// <summary>-1 mirrors the block along the axis; any other value does not.</summary>
    public int xs, zs, ys;

    /// <summary>The catalogue name of a second block in the same cell.</summary>
    public string? i;
}
