namespace Stackory.Game.Actors;

/// <summary>One floor as its walkers know it.</summary>
public sealed class WalkMap
{
    const string LayoutWithDoorsInWalls = "cafeteria", Bed = "red_bed";
    const int HeadRow = 2;
    /// <summary>The most rooms that a floor's cows stand in: the farm with four pens.</summary>
    const int RoomsMadeFirst = 4;

    readonly Ground[,] map = new Ground[Footprint.Side, Footprint.Side];
    /// <summary>Only the cafeteria's doors close its rooms; anywhere else a doorway is floor like the rest.</summary>
    readonly ColumnSet doorways = new();

    enum Ground { Blocked, Free, PassOnly }

    readonly Func<int, int, bool> isFloor, isFree;

    /// <summary>
    /// The cells of the floor and of all its rooms, which share them: the walkers' one worker searches them one at a time.
    /// All are made with the map, so that no later floor or room makes one.
    /// </summary>
    readonly Cell?[,] cells = new Cell?[Footprint.Side, Footprint.Side];

    /// <summary>
    /// The cows' rooms, each shared by the cows in it; those of an earlier floor are filled again for the next. Enough for any
    /// floor are made with the map: a map made early would otherwise make them one by one as later floors need more.
    /// </summary>
    readonly List<Room> rooms = new(RoomsMadeFirst);
    int roomsInUse;

    public WalkMap(FloorType level)
    {
        (isFloor, isFree) = ((x, z) => map[x, z] != Ground.Blocked, (x, z) => map[x, z] == Ground.Free);
        for (var x = 0; x < Footprint.Side; x++)
            for (var z = 0; z < Footprint.Side; z++)
                cells[x, z] = new(new(x, z));
        // Room for a goal in every cell: filling the floor again for another never grows its list.
        Floor = new(new(cells, isFloor), new(Footprint.Side * Footprint.Side));
        for (var i = 0; i < RoomsMadeFirst; i++) rooms.Add(new(cells));
        Refill(level);
    }

    public WalkArea Floor { get; }

    /// <summary>No search is left on the floor or on any of its rooms.</summary>
    public bool IsIdle
    {
        get
        {
            foreach (var room in rooms)
                if (!room.Area.IsIdle) return false;
            return Floor.IsIdle;
        }
    }

    /// <summary>Makes this the map of another floor. Main thread only, and only while it is idle.</summary>
    public WalkMap Refill(FloorType level)
    {
        Array.Clear(map);
        doorways.Clear();
        roomsInUse = 0;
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
        for (var i = 0; i < roomsInUse; i++)
            if (rooms[i].Cells.Contains(x, z)) return rooms[i].Area;

        if (roomsInUse == rooms.Count) rooms.Add(new(cells));
        var room = rooms[roomsInUse++];
        room.Cells.Clear();
        BoundaryFill4(x, z, room.Cells);
        room.Area.Refill(room.Contains, isFree);
        return room.Area;
    }

    static WalkArea AreaOf(Cell?[,] cells, Func<int, int, bool> contains) => new(new(cells, contains), new(Footprint.Side * Footprint.Side));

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

    sealed class Room
    {
        public readonly ColumnSet Cells = new();
        public readonly Func<int, int, bool> Contains;
        public readonly WalkArea Area;

        public Room(Cell?[,] cells) => (Contains, Area) = (Cells.Contains, AreaOf(cells, Cells.Contains));
    }
}
