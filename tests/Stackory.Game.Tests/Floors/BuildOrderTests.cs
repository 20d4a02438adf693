/*
 * Checks the order in which MapGenerator lays the blocks of a floor, and the flags in each block's
 * mask that mark where a group begins or ends. Floors are built with Box, placed with Place and
 * turned into a sequence by OrderOf, which takes the floor below as well because its ceiling is
 * laid together with the new flooring.
 */
using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Tests.Floors;

public sealed class BuildOrderTests : FloorFixture
{
    [Fact]
    public void The_groups_come_in_turn_and_their_key_blocks_are_flagged()
    {
        var floor = Box(7, 7, stairs: [(3, 3), (4, 3)]);
        // Row 2 is listed before row 1, yet row 1 is expected first, so the generator has to order
        // walls by height.
        floor.layout.innerWalls = [At(Wall, 1, 2, 1), At(Wall, 1, 1, 1)];
        floor.layout.doors = [At(Plank, 1, 1, 2)];
        floor.layout.furniture = [At(Walker, 2, 1, 2)];
        floor.layout.bonus = [At(Roof, 5, 1, 5)];

        var order = OrderOf(Place(floor), Place(Box(5, 5)));

        // 7 of the ceiling below, beside the stair hole; 40 of overhang; 2 stairs; 72 outer walls; then the rest.
        Assert.Equal(
            [(0, FIRST), (6, FIRST_OF_THE_FLOOR), (46, LAST_OF_THE_FLOOR), (47, STAIRS), (48, STAIRS),
                (49, FIRST_OF_THE_OUTER_WALLS), (125, BONUS | LAST)],
            order.Select((block, i) => (i, flags: block.mask & ~FLOOR_OR_CEILING)).Where(block => block.flags != 0));
        Assert.Equal(
            [("wall", 1), ("wall", 2), ("plank", 1), ("npc", 1), ("roof", 1)],
            order[^5..].Select(block => (block.name, block.parameters.y)));
        Assert.Equal((17, 1, 17), (order[49].parameters.x, order[49].parameters.y, order[49].parameters.z));
    }

    [Theory]
    [InlineData("hall", FIRST)]
    [InlineData("box", FIRST | FIRST_OF_THE_FLOOR)]
    public void With_nothing_below_a_floor_grows_from_its_middle(string layout, int flags)
    {
        var first = OrderOf(Place(Box(3, 3), new() { layoutName = layout }))[0];
        Assert.Equal((14, 14, FLOOR_OR_CEILING | flags), (first.parameters.x, first.parameters.z, first.mask));
    }

    [Fact]
    public void Flooring_replaces_the_ceiling_below_but_the_rim_and_the_stair_hole_do_not()
    {
        var layer = OrderOf(Place(Box(5, 5, stairs: [(2, 2)])), Place(Box(9, 9)))
            .Where(block => block.mask.Has(FLOOR_OR_CEILING)).ToArray();

        // The roof below has 7 by 7 = 49 cells. One is the stair hole and 8 become plank, which
        // leaves 40, including the 16 under the rim.
        Assert.Equal([("roof", 40), ("plank", 8)], layer.CountBy(block => block.name).Select(pair => (pair.Key, pair.Value)));
        Assert.DoesNotContain(layer, block => block.parameters is { x: 14, z: 14 } or { y: not 0 });
        Assert.True(layer[^1].mask.Has(FIRST_OF_THE_FLOOR | LAST_OF_THE_FLOOR));
    }

    /// <summary>
    /// Only the 3 by 3 roof inside the ring is laid; the 16 rim columns already end in wall tops.
    /// </summary>
    [Fact]
    public void A_rim_does_not_knock_off_the_wall_tops_below() =>
        Assert.Equal(9, OrderOf(Place(Box(5, 5)), Place(Box(5, 5))).Count(block => block.mask.Has(FLOOR_OR_CEILING)));

    [Fact]
    public void The_ceiling_of_a_floor_made_for_baking_is_built_whole_too()
    {
        var shell = Map.CreateFast(new(), Box(9, 9), Palette, Centred(), new WorkingGrid(), baseRow: 1);
        var floor = Box(5, 5, stairs: [(2, 2)]);

        // Compared as sets, so the two floors below may lead to different orders but not to
        // different blocks.
        Assert.Equal(CellsOf(OrderOf(Place(floor), Place(Box(9, 9)))), CellsOf(OrderOf(Place(floor), shell)));

        static HashSet<BlockType> CellsOf(BlockInfo[] order) => [.. order.Select(block => block.parameters)];
    }

    [Fact]
    public void Placing_and_ordering_a_floor_allocates_nothing_once_the_buffers_have_grown()
    {
        var (floor, settings) = (Box(24, 24, height: 6, (12, 12)), Undrawn());
        var (below, target) = (Place(floor), Place(floor));
        // A first run with the same arguments lets the buffers grow, so the measured run finds
        // them large enough.
        Map.RegenerateSequence(Map.Create(target, floor, Palette, settings, below), below);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Map.RegenerateSequence(Map.Create(target, floor, Palette, settings, below), below);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
