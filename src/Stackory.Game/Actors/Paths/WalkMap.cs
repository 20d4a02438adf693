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

    public WalkMap(FloorType level)
    {
        foreach (var (x, z) in Columns)
            if (level.floorMap[x, z] != 0) map[x, z] = Ground.Free;
        FillMap(level.outerWalls);
        FillMap(level.innerWalls);
        if (level.settings.layoutName == LayoutWithDoorsInWalls) FillMap(level.doors);
        FillMap(level.furniture);
        foreach (var prize in level.bonus) FillMap(prize);
        Floor = AreaOf((x, z) => map[x, z] != Ground.Blocked);
    }

    public WalkArea Floor { get; }

    static IEnumerable<(int x, int z)> Columns =>
        Enumerable.Range(0, Footprint.Side * Footprint.Side).Select(i => Math.DivRem(i, Footprint.Side));

    /// <summary>All that can be reached from a cell without passing a door.</summary>
    public WalkArea RoomAround(int x, int z)
    {
        var room = new ColumnSet();
        BoundaryFill4(x, z, room);
        return AreaOf(room.Contains);
    }

    WalkArea AreaOf(Func<int, int, bool> contains) => new(
        new(contains),
        [.. Columns.Where(at => contains(at.x, at.z) && map[at.x, at.z] == Ground.Free).Select(at => new Vec2(at.x, at.z))]);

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
