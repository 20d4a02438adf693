/*
 * Checks walking: paths within an area, which cells may be goals, how walls, doors and beds divide
 * a floor, and how late answers to a path request are dropped. Small floors are built by hand, as
 * text plans or as FloorType maps, and PathOf collects the turns of a path. One search object
 * serves all areas of a test, so leftovers from an earlier search would show up in a later result.
 */
namespace Stackory.Game.Tests.Actors;

public sealed class PathTests
{
    // One for every area of a test, as the walkers' worker keeps one for all of theirs: no search may steer the next.
    readonly Algorithm search = new();

    /// <summary>
    /// The wall in the second plan forces 2 down, 2 across and 2 up. In the third the way goes
    /// round the corner for 2, where a diagonal would be 1.41. Two walls that meet at a corner
    /// leave no gap, so the last has no path and length 0.
    /// </summary>
    [Theory]
    [InlineData("S.../..../..G.", 2.83f)]
    [InlineData("S#G/.#./...", 6)]
    [InlineData("S#/.G", 2)]
    [InlineData("S#/#G", 0)]
    public void A_path_crosses_open_floor_straight_and_cuts_no_corner(string plan, float length)
    {
        var rows = plan.Split('/');
        var area = new WalkArea(new((x, z) => z < rows.Length && x < rows[z].Length && rows[z][x] != '#'), []);
        var path = PathOf(area, Find('S'), Find('G'));
        // Pairs each turn with the next and adds the distances; an empty path adds up to 0.
        Assert.Equal(length, path.Zip(path.Skip(1), Vec2.Distance).Sum(), 0.01f);
        Assert.Empty(PathOf(area, Find('S'), Find('S')));
        Assert.Empty(PathOf(area, new(-5, 40), Find('G')));

        // The slash is part of the plan, so a row takes one place more than its width. In "S#/.G"
        // the G at 4 gives 4 % 3 = 1 and 4 / 3 = 1.
        Vec2 Find(char mark) => new(plan.IndexOf(mark) % (rows[0].Length + 1), plan.IndexOf(mark) / (rows[0].Length + 1));
    }

    [Fact]
    public void A_walker_who_asks_again_never_takes_the_answer_to_the_question_before()
    {
        var area = new WalkArea(new((x, z) => x < 4 && z < 4), []);
        var request = new PathRequest();
        var (earlier, last) = (request.Ask(), request.Ask());

        // An answer carrying the earlier ticket must change nothing, since a newer question is
        // open.
        request.Answer(earlier, area, new(0, 0), new(3, 3), search);
        Assert.False(request.IsAnswered);
        Assert.True(request.Path.IsEmpty);

        request.Answer(last, area, new(0, 0), new(0, 2), search);
        Assert.Equal([new(0, 0), new(0, 2)], request.Path.ToArray());
    }

    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(90, 1, 2, false)]
    [InlineData(0, 0, 1, true)]
    public void The_foot_of_a_bed_is_passed_over_but_never_headed_for(int yaw, int footX, int footZ, bool underAWall)
    {
        var floor = new FloorType();
        for (var i = 0; i < 9; i++) floor.floorMap[i / 3, i % 3] = 1;
        if (underAWall) floor.innerWalls.Set(footX, 1, footZ, Block(footX, footZ, new()));
        floor.furniture.Set(1, 1, 1, new(new(), new() { x = 1, y = 1, z = 1, d = yaw }, "red_bed", yUp: false));

        var area = new WalkMap(floor).Floor;
        // The bed takes its own cell and its foot out of the nine goals. The foot still belongs to
        // the area, so a path may cross it, even with a wall block above.
        Assert.Equal(7, area.Goals.Count);
        Assert.DoesNotContain(new Vec2(footX, footZ), area.Goals);
        Assert.True(area.Contains(new(footX, footZ)));
    }

    /// <summary>
    /// Six free cells lie on either side of the dividing column. A door that leaves the room open
    /// joins both sides and its own cell: 6 + 1 + 6 = 13.
    /// </summary>
    [Theory]
    [InlineData("homes_1", 13)]
    [InlineData("cafeteria", 6)]
    public void Doors_close_a_cows_room_only_in_the_cafeteria(string layout, int roomCells)
    {
        var map = new WalkMap(TwoRooms(layout));
        Assert.Equal(roomCells, map.RoomAround(0, 0).Goals.Count);
        Assert.Contains(new Vec2(2, 1), map.Floor.Goals);
    }

    [Fact]
    public void A_map_filled_again_for_another_floor_keeps_nothing_of_the_first()
    {
        var open = new FloorType();
        for (var i = 0; i < 16; i++) open.floorMap[i / 4, i % 4] = 1;

        var (made, refilled) = (new WalkMap(open), new WalkMap(TwoRooms("cafeteria")));
        // Proves that the first floor did divide the map; without this, a Refill that kept the old
        // rooms could go unnoticed.
        Assert.Equal(6, refilled.RoomAround(0, 0).Goals.Count);
        refilled.Refill(open);
        Assert.Equal(made.Floor.Goals, refilled.Floor.Goals);
        Assert.Equal(made.RoomAround(0, 0).Goals, refilled.RoomAround(0, 0).Goals);
        Assert.Equal(PathOf(made.Floor, new(0, 0), new(3, 3)), PathOf(refilled.Floor, new(0, 0), new(3, 3)));
    }

    [Fact]
    public void Rooms_that_share_the_cells_of_their_floor_keep_to_their_walls_and_leave_its_ways_alone()
    {
        var (map, untouched) = (new WalkMap(TwoRooms("cafeteria")), new WalkMap(TwoRooms("cafeteria")));
        var (left, right) = (map.RoomAround(0, 0), map.RoomAround(4, 2));
        // Rooms are searched before the whole floor on purpose: anything they changed in shared
        // cells would make the path across differ from that of the untouched map.
        Assert.Equal(2, PathOf(right, new(4, 0), new(3, 2)).Count);
        Assert.Empty(PathOf(left, new(0, 0), new(4, 2)));
        Assert.False(left.Contains(new(4, 2)));

        var across = PathOf(map.Floor, new(0, 0), new(4, 2));
        Assert.NotEmpty(across);
        Assert.Equal(PathOf(untouched.Floor, new(0, 0), new(4, 2)), across);
    }

    // Two rooms of three by three cells, and a wall between them with a door in its middle.
    static FloorType TwoRooms(string layout)
    {
        var floor = new FloorType { settings = new() { layoutName = layout } };
        // The map is indexed by x, then z: five columns of three cells, with the dividing wall
        // standing in column 2.
        for (var i = 0; i < 15; i++) floor.floorMap[i / 3, i % 3] = 1;
        floor.innerWalls.Set(2, 1, 0, Block(2, 0, new()));
        floor.innerWalls.Set(2, 1, 2, Block(2, 2, new()));
        floor.doors.Set(2, 1, 1, Block(2, 1, new() { type = BlockModelType.DOOR, group = BlockGroup.DOOR }));
        return floor;
    }

    List<Vec2> PathOf(WalkArea area, Vec2 start, Vec2 goal)
    {
        // A new list per call, so earlier results stay intact for comparison.
        List<Vec2> turns = [];
        area.FindPath(start, goal, turns, search);
        return turns;
    }

    static BlockInfo Block(int x, int z, MeshBlock block) => new(block, new() { x = x, y = 1, z = z }, "block", yUp: false);
}
