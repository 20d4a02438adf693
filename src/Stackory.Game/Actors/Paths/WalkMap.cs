namespace Stackory.Game.Actors;

/// <summary>One floor as its walkers know it.</summary>
public sealed class WalkMap
{
    const string LayoutWithDoorsInWalls = "cafeteria", Bed = "red_bed";
    const int HeadRow = 2;

    readonly Ground[,] map = new Ground[Footprint.Side, Footprint.Side];
    /// <summary>Only the cafeteria's doors close its rooms; anywhere else a doorway is floor like the rest.</summary>
    readonly ColumnSet doorways = new();

    enum Ground { Blocked, Free, PassOnly }

    readonly Func<int, int, bool> isFloor, isFree;

    public WalkMap(FloorType level)
    {
        (isFloor, isFree) = ((x, z) => map[x, z] != Ground.Blocked, (x, z) => map[x, z] == Ground.Free);
        Floor = AreaOf(isFloor);
        Refill(level);
    }

    public WalkArea Floor { get; }

    /// <summary>Makes this the map of another floor. Main thread only, and only while <see cref="Floor"/> is idle.</summary>
    public WalkMap Refill(FloorType level)
    {
        Array.Clear(map);
        doorways.Clear();
        for (var x = 0; x < Footprint.Side; x++)
            for (var z = 0; z < Footprint.Side; z++)
                if (level.floorMap[x, z] != 0) map[x, z] = Ground.Free;
        FillMap(level.outerWalls);
        FillMap(level.innerWalls);
        if (level.settings.layoutName == LayoutWithDoorsInWalls) FillMap(level.doors);
        FillMap(level.furniture);
        foreach (var prize in level.bonus) FillMap(prize);
        Floor.Refill(isFloor, isFree);
        return this;
    }

    /// <summary>All that can be reached from a cell without passing a door.</summary>
    public WalkArea RoomAround(int x, int z)
    {
        var room = new ColumnSet();
        BoundaryFill4(x, z, room);
        return AreaOf(room.Contains);
    }

    WalkArea AreaOf(Func<int, int, bool> contains)
    {
        var area = new WalkArea(new(contains), []);
        area.Refill(contains, isFree);
        return area;
    }

    void FillMap(Dict group)
    {
        foreach (ref readonly var info in group) FillMap(info);
    }

    void FillMap(in BlockInfo info)
    {
        var (x, z) = (info.parameters.x, info.parameters.z);
        if (!info.Exists || info.parameters.y is 0 or > HeadRow || !Footprint.Contains(x, z)) return;

        if (info.block.group == BlockGroup.DOOR)
        {
            map[x, z] = map[x, z] == Ground.Free ? Ground.Free : Ground.PassOnly;
            doorways.Add(x, z);
        }
        else if (!info.block.walkthrough) map[x, z] = Ground.Blocked;
        if (info.name == Bed) MarkFootOfBed(x, z, info.parameters.d);
    }

    void MarkFootOfBed(int x, int z, int yaw)
    {
        var (sin, cos) = MathF.SinCos(yaw * Maths.DegToRad);
        (x, z) = (x - Maths.RoundToInt(cos), z + Maths.RoundToInt(sin));
        if (Footprint.Contains(x, z)) map[x, z] = Ground.PassOnly;
    }

    void BoundaryFill4(int x, int z, ColumnSet room)
    {
        if (!Footprint.Contains(x, z) || map[x, z] != Ground.Free || doorways.Contains(x, z) || room.Contains(x, z)) return;

        room.Add(x, z);
        BoundaryFill4(x + 1, z, room);
        BoundaryFill4(x, z + 1, room);
        BoundaryFill4(x - 1, z, room);
        BoundaryFill4(x, z - 1, room);
    }
}
