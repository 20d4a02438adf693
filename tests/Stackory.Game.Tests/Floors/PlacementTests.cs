/*
 * Tests how a floor layout is turned, mirrored, shifted and written into a map. Settings start out
 * either centred or undrawn; placing a floor draws what is open and stores the turn and offset in
 * the same settings object, so a second placement with it repeats the first. When a floor below is
 * given, the draw also looks for a spot where the stairs meet that floor's ceiling. Other tests
 * cover reusing a map and building the reduced version for baking.
 */
namespace Stackory.Game.Tests.Floors;

public sealed class PlacementTests : FloorFixture
{
    [Fact]
    public void A_layout_is_turned_then_mirrored_then_centred()
    {
        // A quarter turn makes 9 by 7 into 7 by 9, centred on 14: x runs from 11 to 17 and z from
        // 10 to 18. The order matters: block (0, 0) lands on (11, 10), but if mirrored before the
        // turn it would land on (17, 18).
        var placement = Placement.Of(Box(9, 7), Centred(90, flipX: true), below: null);

        Assert.Equal(((7, 9), (11, 10), (17, 18)), (placement.Extent, placement.LowCorner, placement.FarPoint));
        Assert.Equal(new BlockType { x = 11, z = 10, d = 90, xs = -1 }, placement.ApplyTransform(new()));
        Assert.Equal(new BlockType { x = 17, z = 18, d = 180, zs = -1 }, placement.ApplyTransform(new() { x = 8, z = 6, d = 90 }));
        // Two mirrors on the same axis cancel out.
        Assert.Equal(1, placement.ApplyTransform(new() { xs = -1 }).xs);
    }

    [Theory]
    [InlineData(26, 0, 0)]
    [InlineData(22, -2, 1)]
    [InlineData(10, -5, 4)]
    public void Smaller_floors_stray_further_from_the_centre(int side, int least, int most)
    {
        var floor = Box(side, side);
        // The expected ranges fit a limit of half the room left up to 26, capped at 5, with the
        // upper bound excluded: side 22 gives 2, so -2 to 1, and side 10 gives 5, so -5 to 4.
        var offsets = Enumerable.Range(0, 200).Select(_ => Placement.Of(floor, Undrawn(), below: null).Offset.x).ToArray();
        Assert.Equal((least, most), (offsets.Min(), offsets.Max()));
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(29, 30)]
    [InlineData(18, 11)]
    [InlineData(7, 24)]
    public void In_every_orientation_no_block_is_lost_and_a_redraw_repeats_the_floor(int width, int depth)
    {
        var below = Place(Box(7, 7));
        var floor = Box(width, depth, stairs: [(2, 3), (3, 3)]);
        var blocks = floor.layout.floor.Length + floor.layout.outerWalls.Length + floor.layout.stairs.Length;

        for (var i = 0; i < 16; i++)
        {
            // The low two bits of i choose the quarter turn and the next two the mirrors, which
            // makes 4 * 2 * 2 = 16 orientations. For example, 13 is 90 degrees with both mirrors.
            var settings = Undrawn(90 * (i % 4), i.Has(4), i.Has(8));
            var built = OrderOf(Place(floor, settings, below));

            Assert.Equal(blocks, built.Length);
            Assert.All(built, block => Assert.True(Footprint.Contains(block.parameters.x, block.parameters.z)));
            // The settings now hold what was drawn, so the floor must come out the same even
            // without the floor below.
            Assert.Equal(built, OrderOf(Place(floor, settings)));
        }
    }

    [Fact]
    public void Stairs_end_up_under_the_ceiling_below()
    {
        var below = Place(Box(10, 10));
        var floor = Box(12, 12, stairs: [(5, 4), (6, 4), (7, 4)]);

        for (var i = 0; i < 100; i++)
            foreach (var stair in Place(floor, Undrawn(), below).stairs)
                Assert.True(below.ceiling[stair.parameters.x, stair.parameters.z].Exists);
    }

    [Theory]
    [InlineData(false, 180, 40)]
    [InlineData(true, 90, 1)]
    public void Stairs_that_fit_nowhere_take_the_last_draw_allowed(bool isFixedRotation, int deg, int draws)
    {
        // A 2 by 2 floor is all wall and has no ceiling inside, so no draw can succeed. It is
        // built before the reseeding below so that it uses up none of the compared random numbers.
        var roofless = Place(Box(2, 2));
        var settings = Undrawn(90);
        settings.isFixedRotation = isFixedRotation;

        // Seeding twice with the same number replays the random sequence. The test draws the pairs
        // itself, x before z, and the placement must end on the last of them; an extra random call
        // inside placement would break the match.
        NewHost(seed: 5);
        var drawn = Enumerable.Range(0, draws).Select(_ => (Rng.Range(-5, 5), Rng.Range(-5, 5))).ToArray();
        NewHost(seed: 5);
        Place(Box(9, 9, stairs: [(4, 4)]), settings, roofless);

        Assert.Equal((deg, drawn[^1]), (settings.deg, (settings.deltaX, settings.deltaZ)));
    }

    [Fact]
    public void A_refilled_floor_keeps_nothing_of_the_one_before()
    {
        var large = Box(12, 12, height: 6, (5, 5));
        large.layout.furniture = [At(Walker, 2, 1, 2)];
        large.layout.bonus = [At(Plank, 3, 1, 3)];
        // The map that held the large floor is passed in to be filled again with a small one, so
        // leftover blocks or counts would show up against the fresh map.
        var (fresh, refilled) = (Place(Box(5, 5)), Map.Create(Place(large), Box(5, 5), Palette, Centred(), below: null));

        Assert.Equal(OrderOf(fresh), OrderOf(refilled));
        // A 5 by 5 floor has 16 edge cells, and 48 walls come to three on each; the ceiling covers
        // the 3 by 3 inside. The walker of the large floor must no longer count.
        Assert.Equal((48, 0, 9), (refilled.wallsCount, refilled.npcCount, refilled.ceilCount));
        Assert.Equal(fresh.floorMap, refilled.floorMap);
    }

    [Fact]
    public void A_name_that_the_catalogue_lacks_is_built_as_the_error_block() =>
        Assert.Same(Catalogue["error"], Map.GetBlock(Palette, Unknown));

    [Fact]
    public void A_mirrored_bonus_block_is_turned_round_instead()
    {
        var floor = Box(5, 5);
        floor.layout.bonus = [At(Plank, 2, 1, 2)];

        // Mirroring on both axes equals half a turn, so yaw 180 with both scales at 1 gives the
        // same placement without a mirrored block.
        var block = Assert.Single(Place(floor, Centred(flipX: true, flipZ: true)).bonus).parameters;
        Assert.Equal((180, 1, 1), (block.d, block.xs, block.zs));
    }

    [Fact]
    public void A_floor_made_for_baking_stands_in_the_same_place_without_its_hidden_blocks()
    {
        var floor = Box(8, 11, stairs: [(3, 3)]);
        floor.layout.furniture = [At(Plank, 2, 1, 2)];
        var settings = Undrawn(270, flipZ: true);

        // This call draws the open offsets into the settings, and the full build after it reuses
        // them. Without the shared object the two would not line up.
        var shell = Map.CreateFast(new(), floor, Palette, settings, new WorkingGrid(), baseRow: 1);
        var full = Place(floor, settings);

        foreach (var wall in full.outerWalls)
            Assert.Equal(wall, shell.outerWalls[wall.parameters.x, wall.parameters.y, wall.parameters.z]);
        Assert.False(shell.furniture.GetEnumerator().MoveNext());
        Assert.False(shell.stairs.GetEnumerator().MoveNext());
    }
}
