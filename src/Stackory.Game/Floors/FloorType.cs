namespace Stackory.Game.Floors;

/// <summary>One floor's blocks in their final cells, by group. The generator refills it for later floors.</summary>
public sealed class FloorType
{
    /// <summary>Stairs reach down into the floor below, so they are filed at their row plus <see cref="Rows"/>.</summary>
    public readonly Dict stairs = Dict.Volume(17);

    public readonly Dict furniture = Dict.Volume(431);
    public readonly Dict innerWalls = Dict.Volume(431);
    public readonly Dict floor = Dict.Layer(919);
    public readonly Dict doors = Dict.Volume(197);
    public readonly Dict outerWalls = Dict.Volume(431);
    public readonly Dict ceiling = Dict.Layer(431);
    public readonly List<BlockInfo> bonus = new(16);

    /// <summary>The palette ids that count as walls.</summary>
    public readonly HashSet<int> walls = [];

    /// <summary>By x and z: 1 where the layout has a floor block.</summary>
    public readonly int[,] floorMap = new int[Footprint.Side, Footprint.Side];

    /// <summary>The path over every column of the floor's rectangle.</summary>
    public readonly List<int> spiral = new(1024);

    /// <summary>The path along the outer walls.</summary>
    public readonly List<int> outerWallsSpiral = new(128);

    public readonly ColumnSet stairsBlocks = new();

    /// <summary>The columns under the ceiling, where the next floor's stairs may stand.</summary>
    public readonly ColumnSet enclosed = new();

    public FloorSettings settings = new();

    /// <summary>The floor-type index of the layout.</summary>
    public int index;

    /// <summary>The layout's size, not turned.</summary>
    public Vec3Int size;

    /// <summary>The cell on which the layout's centre was placed.</summary>
    public Vec3Int center = new(Footprint.Center, 0, Footprint.Center);

    public int npcCount, ceilCount, wallsCount;

    /// <summary>The low corner of the stairs, which extend from it by <see cref="stairsX"/> and <see cref="stairsZ"/>.</summary>
    public (int x, int z) stairsOrigin;

    public int stairsX, stairsZ;

    /// <summary>The rows that the floor adds to the tower: its ceiling's row is the next floor's first.</summary>
    public int Rows => size.Y - 1;

    public void Clear(Vec3Int newSize)
    {
        size = newSize;
        foreach (var group in (ReadOnlySpan<Dict>)[stairs, furniture, innerWalls, floor, doors, outerWalls, ceiling]) group.Clear();
        bonus.Clear();
        walls.Clear();
        Array.Clear(floorMap);
        spiral.Clear();
        outerWallsSpiral.Clear();
        stairsBlocks.Clear();
        enclosed.Clear();
        npcCount = ceilCount = wallsCount = 0;
    }

    /// <summary>Makes one layer of this ceiling and the floor on top of it, with a hole for that floor's stairs.</summary>
    public void CombineCeilWithNextFloor(FloorType next)
    {
        for (var x = 0; x < Footprint.Side; x++)
            for (var z = 0; z < Footprint.Side; z++)
                CombineColumn(next, x, z);
    }

    void CombineColumn(FloorType next, int x, int z)
    {
        var hasCeiling = ceiling[x, z].Exists;
        if (!next.floor[x, z].Exists)
        {
            if (hasCeiling && next.stairsBlocks.Contains(x, z)) ceiling.Remove(x, z);
            return;
        }

        var flooring = next.floor[x, z];
        var isRim = next.walls.Contains(flooring.parameters.id);
        if (hasCeiling && !isRim)
        {
            flooring.parameters.y = ceiling[x, z].parameters.y;
            ceiling.Set(x, z, flooring);
        }

        if (hasCeiling || (isRim && outerWalls[x, Rows, z].Exists)) next.floor.Remove(x, z);
    }
}
