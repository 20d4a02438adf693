/*
 * Checks the view that scrolls down through the finished floors of a tower and back to its top.
 * InView and WithTower set up a tower, TapEye opens the view, and DragTo moves it to a floor. From
 * a lower floor the eye leads back to the top, and at the top it closes the view. AssertStacked
 * compares the heights of the baked floors with sums from RowsOfFloors, and TowerOf writes a tower
 * down as text to compare two games. Scene and Sequence read the running game through Controller.
 */
using SkiaSharp;
using Stackory.Platform;

namespace Stackory.Game.Tests.Progression;

public sealed class HistoryViewTests
{
    /// <summary>How far the top floor has come.</summary>
    public enum Top { CeilingBegun, CeilingInTheAir, Walls, Complete }

    /// <summary>
    /// The ways in which floors are added before the view opens: two purchases, a time away, and a
    /// restart of the game.
    /// </summary>
    public enum Growth { TenBought, HundredBought, TimeAway, ReopenedUnderACeiling }

    static MeshController Scene => Controller.mesh;

    static Sequence Sequence => Controller.sequence;

    /// <summary>
    /// Pairs the four states of the top floor with both ways back, which makes eight runs.
    /// </summary>
    public static MatrixTheoryData<Top, bool> TopsAndWaysBack => new(Enum.GetValues<Top>(), [true, false]);

    [Theory]
    [MemberData(nameof(TopsAndWaysBack))]
    public void Dragging_to_the_first_floor_and_back_leaves_the_same_tower_and_play_goes_on(Top top, bool byButton)
    {
        List<string> undisturbed;
        // An identical game that is never scrolled gives the expected tower. It is kept as text
        // because the game itself is disposed before the second one starts.
        using (var game = InView(top)) undisturbed = TowerOf(game.Run(2));

        using (var game = InView(top))
        {
            var leftAt = game.Levels.ellapsedTime;
            // The check runs during the drag as well, so a gap that shows only between two floors
            // is caught too.
            game.DragTo(1, () => AssertStacked(game)).Run(1);
            Assert.Equal(0, Scene.scenery.GroundY, 0.01f);

            // The time in the view is taken back, or it would add its blocks.
            if (!byButton) game.DragTo(game.Floors - 1, () => AssertStacked(game));
            game.Levels.ellapsedTime = leftAt - 100;
            if (byButton) game.TapEye();
            else game.DragTo(game.Floors);
            // Back at the top, the ground lies below the view by the rows of all baked floors.
            Assert.Equal(-RowsOfFloors(1, Scene.HighestBakedLevel), Scene.scenery.GroundY, 0.01f);
            // This tap is made at the top and closes the view. The two seconds match those the
            // undisturbed game was given.
            Assert.Equal(undisturbed, TowerOf(game.TapEye().Run(2)));

            // InView left the spawner stopped, so building has to be resumed before play can go
            // on.
            Scene.Resume();
            game.Enqueue(0).Press(TestGame.OpenScene).RunUntil(() => game.AtFullSpeed().Levels.Empty() && !Sequence.HasNext());
            game.Release(TestGame.OpenScene).Run(3);
            AssertStacked(game);
            // 100 floors, the one queued by InView and the one queued here. The count is read from
            // the save, so it covers saving as well.
            Assert.Equal(102, PersistentManager.Load()?.FloorsInAll);
        }
    }

    [Theory]
    [InlineData(Growth.TenBought, 0, 60)]
    [InlineData(Growth.HundredBought, 0, 3)]
    [InlineData(Growth.TimeAway, 0, 58)]
    [InlineData(Growth.ReopenedUnderACeiling, 0, 60)]
    [InlineData(Growth.TenBought, 0, 305)]
    [InlineData(Growth.TenBought, 1, 305)]
    public void However_a_tower_grew_it_stands_on_the_ground_without_gaps_at_every_depth(Growth growth, int location, int floors)
    {
        using var game = TestGame.WithTower(floors, queued: 4, location).Run(1);
        // Time away is added as 800 seconds without the threefold bonus, while the reopened game
        // gets its floors only from the queue.
        if (growth == Growth.TimeAway) game.Levels.AddFloorsInPause(800, withX3: false);
        else if (growth == Growth.ReopenedUnderACeiling) game.CloseAndReopen().Run(1);
        else game.Levels.AddFloors(growth == Growth.TenBought ? 10 : 100);
        DismissPopups(game).TapEye();

        // The second descent finds every floor baked already.
        for (var descent = 0; descent < 2; descent++)
        {
            game.DragTo(1, () => AssertStacked(game)).Run(1);
            Assert.True(Scene.scenery.ground.Active);
            Assert.Equal(0, Scene.scenery.GroundY, 0.01f);
            // From the first floor the eye goes back to the top and leaves the view open, ready
            // for the second descent.
            AssertStacked(game.TapEye());
        }
    }

    [Fact]
    public void Old_floors_have_their_own_walkers_who_do_not_follow_the_view_to_the_top()
    {
        using var game = InView(Top.Walls);
        // The filter is lazy and runs again at each assertion, so both see the walkers that are
        // active at that moment.
        var walkers = Scene.npcController.Walkers.Where(walker => walker.Node.Active);

        game.DragTo(100);
        Assert.NotEmpty(walkers);

        game.DragTo(101);
        Assert.Empty(walkers);
    }

    [Fact]
    public void Floors_finished_by_stepping_up_reach_their_landmarks_earn_nothing_and_closing_starts_the_next()
    {
        using var game = TestGame.WithTower(12, queued: 5).Run(1).TapEye().DragTo(5).Run(3);
        var coins = game.Coins;

        // An hour more on the clock gives the floors above the view time to be finished as it
        // steps up to them.
        game.Levels.ellapsedTime += 3600;
        Assert.Contains(Landmark.PISA, game.DragTo(14).Levels.milestones);
        DismissPopups(game).DragTo(15).Run(3);
        // Of 12 + 5 floors 15 are built, so two stay queued, and the coins have not moved. No next
        // floor has begun while the view is open.
        Assert.Equal((coins, 2, false), (game.Coins, game.Levels.levels.Count, Sequence.HasNext()));
        AssertStacked(game);

        Assert.Equal(16, game.TapEye().Run(1).Floors);
    }

    [Fact]
    public void The_button_builds_and_pays_the_time_spent_below()
    {
        using var game = TestGame.WithTower(5, queued: 1).Run(1).TapEye();
        Scene.Pause();
        // The parts are evaluated from left to right: the block count first, then three seconds
        // for coins under way, and the time last. The stopped spawner adds no blocks meanwhile.
        var (blocks, coins, leftAt) = (Sequence.index, game.Run(3).Coins, game.Levels.ellapsedTime);

        game.DragTo(2).Run(30).TapEye();

        var built = Sequence.index - blocks;
        // Blocks come at four a second, so the 30 seconds below are worth at least 120. The upper
        // bound uses the whole time passed, which includes the dragging.
        Assert.InRange(built, 120, 4 * (game.Levels.ellapsedTime - leftAt));
        Assert.Equal(game.Levels.CalculatePointsForCount(built), game.Run(1).Coins - coins, 0.001);
    }

    [Fact]
    public void Through_the_fog_around_the_clouds_the_floor_on_view_can_still_be_seen()
    {
        using var game = TestGame.WithTower(330).Run(1);
        DismissPopups(game).TapEye();
        // Steps down one floor at a time through the height of the clouds, so that no single floor
        // escapes the check.
        for (var floor = 312; floor >= 288; floor--)
        {
            game.DragTo(floor).Run(1);
            var (lighting, camera) = (World.Lighting, CameraForwardSmooth.main.Position);
            var distance = Vec3.Distance(camera, new(Footprint.Center, Sequence.offset, Footprint.Center));
            // The fog grows in a straight line from 0 at its start to 1 at its end: between 100
            // and 200, a distance of 150 gives 0.5.
            var fog = lighting.Fog ? (distance - lighting.FogStart) / (lighting.FogEnd - lighting.FogStart) : 0;
            Assert.True(fog < 0.75f, $"floor {floor} is {fog:P0} fog");
        }
    }

    [Fact]
    public void On_the_way_down_through_the_clouds_none_of_them_hides_the_floor_on_view()
    {
        using var game = TestGame.WithTower(330).Run(1);
        // Smoothing is off because the points are compared for exact equality.
        using var film = new OffscreenCamera(90, 160, smooth: false);
        var clouds = Scene.scenery.water.OfType<MeshNode>().Single();
        DismissPopups(game).TapEye();
        for (var floor = 315; floor >= 285; floor--)
        {
            game.DragTo(floor).Run(1);
            // The same moment is drawn with and without clouds, with no frame run in between, so a
            // point that differs has a cloud in front of it.
            var hidden = FloorPixels(withClouds: true).Zip(FloorPixels(withClouds: false)).Count(pair => pair.First != pair.Second);
            Assert.True(hidden == 0, $"clouds hide {hidden} of the points of floor {floor}");
        }

        // Points spread over the middle of the floor, as drawn.
        IEnumerable<SKColor> FloorPixels(bool withClouds)
        {
            clouds.Active = withClouds;
            // The points are gathered into a list before the method returns, since the picture is
            // disposed then.
            using var picture = film.Capture(game.Host);
            clouds.Active = true;
            // The 25 points reach two sixths of the floor's size to each side of its centre and so
            // keep clear of its edges. Screen heights count from the bottom and picture rows from
            // the top, hence the 1 - y.
            var (floor, camera) = (Controller.map.cur, CameraForwardSmooth.main);
            return
            [
                .. from x in Enumerable.Range(-2, 5)
                   from z in Enumerable.Range(-2, 5)
                   let point = camera.WorldToScreen(
                       new(floor.center.X + x * floor.size.X / 6f, Sequence.offset, floor.center.Z + z * floor.size.Z / 6f))
                   select picture.GetPixel(
                       (int)(point.X / Screen.Width * picture.Width), (int)((1 - point.Y / Screen.Height) * picture.Height)),
            ];
        }
    }

    [Fact]
    public void A_step_down_waits_for_the_last_block_of_a_floor()
    {
        using var game = TestGame.WithTower(13, queued: 1).Run(1).TapEye();
        // Releases all the blocks the floor still needs at once, so the last of them are falling
        // when the drag begins.
        Scene.GenerateBlockPerTap(Sequence.GetCountToEnd());

        game.Drag(new(560, 600), new(560, 1400), seconds: 0.1f);

        // The drag would have led to floor 13, but the view stays until the blocks have landed.
        // After that the landmark counts as reached, and the same step succeeds.
        Assert.Equal(14, game.ViewedFloor);
        Assert.Contains(Landmark.PISA, game.Run(1).Levels.milestones);
        DismissPopups(game).DragTo(13);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_floor_that_is_overtaken_while_its_last_blocks_fall_is_baked_whole(bool byView)
    {
        // A floor baked before its last blocks were in place would have fewer vertices than one
        // that was left alone.
        Assert.Equal(BakedVertices(isOvertaken: false), BakedVertices(isOvertaken: true));

        int BakedVertices(bool isOvertaken)
        {
            using var game = TestGame.WithTower(5, queued: 2).Run(1).TapEye();
            // One block more than the sixth floor needs, so the seventh has begun while blocks of
            // the sixth are still in the air.
            Scene.GenerateBlockPerTap(Sequence.GetCountToEnd() + 1);
            Scene.Pause();
            // Two seconds let the blocks land undisturbed. The overtaken floor gets 0.3 seconds
            // before the view moves, or none before the time away adds its floors.
            game.Run(!isOvertaken ? 2 : byView ? 0.3f : 0);
            if (byView && isOvertaken) game.Levels.GoDown();
            game.Levels.GoUpToTop();

            game.Levels.AddFloorsInPause(200, withX3: false);

            AssertStacked(game.Run(2));
            // Index 5 is the sixth floor, the one that was overtaken.
            return Scene.oldLevels[5].solid.Vertices.Length;
        }
    }

    [Fact]
    public void Floors_bought_while_an_old_one_is_on_view_go_on_top()
    {
        using var game = TestGame.WithTower(45, edit: save => save.hard = 30).Run(1).TapEye().DragTo(20);

        game.Levels.BuyInstantFloors(0);

        // The purchase adds ten floors to the 45, closes the view on floor 20 and shows the new
        // top.
        Assert.Equal((55, 55, false), (game.Floors, game.ViewedFloor, game.Levels.isScrollMode));
        AssertStacked(game);
        // The 55th floor is on view, so the ground lies below it by the rows of the other 54.
        Assert.Equal(-RowsOfFloors(1, 54), Scene.scenery.GroundY, 5f);
    }

    /// <summary>A game with the view open on its 101st floor, and the spawner stopped.</summary>
    static TestGame InView(Top top)
    {
        var game = TestGame.WithTower(100, queued: 1).Run(1).Press(TestGame.OpenScene);
        // The press is held to build faster until the wanted state appears. The spawner stops
        // right after that, or the floor would grow past it.
        game.RunUntil(() => top switch
        {
            Top.CeilingBegun => Sequence.index > 50,
            Top.CeilingInTheAir => game.Host.World.Meshes.OfType<BlockObject>()
                .Any(block => block.bounce.IsLanding && block.bounce.type.mask.Has(BlockOrderMask.FIRST_OF_THE_FLOOR)),
            Top.Walls => CameraForwardSmooth.Rig.IsRotation,
            _ => !Sequence.HasNext(),
        });
        Scene.Pause();
        game.Release(TestGame.OpenScene).TapEye();
        // Two more seconds would let the ceiling land, so the state with blocks in the air is
        // returned at once.
        return top == Top.CeilingInTheAir ? game : game.Run(2);
    }

    static TestGame DismissPopups(TestGame game)
    {
        // Each round first runs 1.5 seconds, so a popup that follows another has time to open. The
        // limit of 20 keeps a popup that will not close from hanging the test.
        for (var left = 20; left > 0 && game.Run(1.5f).Ui.isDarkerOverUIShown; left--) game.Tap(game.Ui.milestoneLandmarkPopup.button);
        return game;
    }

    /// <summary>
    /// Floors are counted from 1 and the history from 0: floors 1 to 54 are entries 0 to 53. Each
    /// adds one row less than its height, so three floors of height 6 make 15 rows.
    /// </summary>
    static int RowsOfFloors(int first, int last) =>
        Sequence.floorsHistory[(first - 1)..last].Sum(floor => Controller.resources.LoadFloor(floor.layoutName).size.Y - 1);

    /// <summary>Under the floors in the grid stand the next forty, or all that there are, each at its own height.</summary>
    static void AssertStacked(TestGame game)
    {
        // The floor on view and those with an entry in levelsHeights are still in the grid, so the
        // baked ones end just below them.
        var highest = game.ViewedFloor - 1 - Sequence.levelsHeights.Count;
        // Turned round so that the highest floor comes first and the position in the list is its
        // depth.
        var shown = Scene.oldLevels.Where(floor => floor.Active).Select(floor => (int)floor.Position.Y).Reverse().ToList();

        Assert.InRange(shown.Count, Math.Min(highest, Sequence.visibilityCount - 1), highest);
        // Depth 0 lies below zero by the highest floor's own rows, and depth 1 by those of the two
        // highest: with 5 rows each, -5 and -10. A gap or an overlap breaks the sum.
        foreach (var (depth, y) in shown.Take(Sequence.visibilityCount).Index())
            Assert.Equal(-RowsOfFloors(highest - depth, highest), y);
    }

    /// <summary>The top floor's cells and models, and the shape and height of each baked floor.</summary>
    static List<string> TowerOf(TestGame game) =>
    [
        $"floor {game.Floors}, block {Sequence.index}, row {Sequence.offset}",
        .. from x in Enumerable.Range(0, Footprint.Side)
           from row in Enumerable.Range(Sequence.offset, 20)
           from z in Enumerable.Range(0, Footprint.Side)
           let cell = Sequence.cubes[x, row, z]
           where cell.Exists && cell.block.type is not (BlockModelType.DOOR or BlockModelType.CHEST)
           select $"{x} {row} {z} {cell.name}",
        .. game.Host.World.Meshes.OfType<BlockObject>()
            .Where(model => model.bounce.type.Row > Sequence.offset && model.bounce.type.block?.type != BlockModelType.CHEST)
            .Select(model => $"{Vec3Int.Nearest(model.Position)} {model.bounce.type.name}").Order(),
        .. Scene.oldLevels.Cast<MeshNode>().TakeLast(Sequence.visibilityCount - 1)
            .Select(floor => $"{floor.Active} {floor.Position.Y} {floor.Mesh?.Vertices.Length} {floor.WorldBounds}"),
    ];
}
