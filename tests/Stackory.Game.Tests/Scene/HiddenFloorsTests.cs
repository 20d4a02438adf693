/*
 * Checks that leaving hidden geometry out of a frame saves work without changing the picture. Most
 * tests bring a tower to a certain view, draw it with and without the culling, and compare the two
 * images byte by byte. The rest ask the baked floors directly which boxes they offer as solids
 * that hide things and which as openings to look through. Watch sets up the view for the tests
 * that cover both building and history.
 */
using Stackory.Platform;

namespace Stackory.Game.Tests.Scene;

public sealed class HiddenFloorsTests
{
    /// <summary>Where, how high, whether in the history view, and whether some floors there are hidden.</summary>
    public static TheoryData<int, int, bool, bool> Views => new()
    {
        { 0, 5, false, false },
        { 0, 100, false, true },
        { 1, 320, false, true },
        { 0, 100, true, false },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Leaving_out_the_floors_that_others_hide_changes_no_pixel(int location, int floors, bool inHistory, bool leavesSomeOut)
    {
        using var game = TestGame.WithTower(floors, location: location, seed: floors).Run(1);
        using var camera = new OffscreenCamera(270, 480, smooth: false);
        Watch(game, floors, inHistory);

        var frame = CulledFrame.Take(camera, game.Host);

        // Equal bytes alone would also pass if nothing were ever left out, which is why the
        // triangle counts are compared as well.
        Assert.Equal(frame.Whole, frame.Culled);
        // Rows marked false claim nothing about the count, only that the picture is the same.
        if (leavesSomeOut) Assert.True(frame.CulledTriangles < frame.WholeTriangles, $"All {frame.WholeTriangles} triangles were sent");
    }

    [Fact]
    public void Leaving_out_the_faces_that_props_turn_away_changes_no_pixel()
    {
        // In this frame two faces of a prop meet where they share no edge, and a pixel on that line goes to the one that the
        // prop draws last: with its faces sorted by the way they face, the other one would take it.
        using var game = TestGame.WithTower(5, edit: save => save.locations[0].lastFloorCount = 1, seed: 6).Step(10).Press(TestGame.OpenScene);
        Controller.mesh.SetHoldSpeed(50);
        CameraForwardSmooth.Rig.autoRotate = false;
        // Stops with 1 to 29 blocks to go, so that the floor is nearly complete but still being
        // built.
        game.RunUntil(() => Controller.sequence.GetCountToEnd() is > 0 and < 30);
        LocalSettings.Get().Quality = 0;
        using var camera = new OffscreenCamera(540, 960);

        var frame = CulledFrame.Take(camera, game.Step(2).Host);

        Assert.Equal(frame.Whole, frame.Culled);
        Assert.True(frame.CulledTriangles < frame.WholeTriangles, $"All {frame.WholeTriangles} triangles were sent");
    }

    [Fact]
    public void A_floor_just_begun_leaves_its_stair_hole_open_to_the_hollows_below()
    {
        using var game = TestGame.WithTower(290, edit: save => save.locations[0].milestones.Add(Milestones.CLOUDS));
        using var camera = new OffscreenCamera(540, 960, smooth: false);
        game.Press(TestGame.OpenScene);
        for (var floor = 0; floor < 24; floor++)
        {
            var goal = game.Floors + 1;
            // A scene can interrupt building before the floor count rises, so the wait ends on
            // either; waiting for the count alone could hang.
            game.Enqueue(0).RunUntil(() => game.AtFullSpeed().Floors >= goal || game.Stage.isBusy).Run(0.8f);
            // The finger has to be lifted for the scene to be declined, then put down again so
            // that the next round goes on building.
            if (game.Stage.isBusy) game.Release(TestGame.OpenScene).PlayScenes(accept: false).Press(TestGame.OpenScene);

            var frame = CulledFrame.Take(camera, game.Host);

            // Compares spans so that a failure names the floor instead of printing two whole
            // images.
            Assert.True(frame.Whole.AsSpan().SequenceEqual(frame.Culled), $"Floor {game.Floors} differs");
        }
    }

    [Fact]
    public void A_hollow_under_the_floor_being_built_opens_only_where_a_ray_can_reach_it()
    {
        using var game = TestGame.WithTower(60).Run(1).Hold(6);
        var (grid, toWorld) = (Controller.sequence.grid, Controller.mesh.Node.ToWorld);
        // Cells are numbered along X first: cell Side + 2 is X 2, Z 1.
        var hollows = Enumerable.Range(0, Footprint.Side * Footprint.Side)
            .Select(cell => (X: cell % Footprint.Side, Z: cell / Footprint.Side))
            .Where(cell => IsHollow(cell.X, cell.Z)).ToHashSet();
        // Needs a closed hollow with another hollow at X + 1, because the next step opens that
        // neighbour and expects this one to follow.
        var (x, z) = hollows.First(cell => hollows.Contains((cell.X + 1, cell.Z)) && !IsOpen(cell.X, cell.Z));

        // No ceiling covers the cell beside it any more: a ray may come in over the floor below and turn into the hollow.
        grid.inner[0, z] &= ~(1 << x + 1);

        Assert.True(IsOpen(x, z), "A hollow beside an empty cell outside the rooms was left closed");
        // Guards the other way: opening every hollow would keep the picture right but hide next to
        // nothing.
        Assert.True(hollows.Count(cell => IsOpen(cell.X, cell.Z)) < hollows.Count / 2, "Most hollows closed in by cubes were opened");

        bool IsHollow(int x, int z) => grid.IsEnclosed(x, 0, z) && !grid.cubes[x, 0, z].Exists;

        bool IsOpen(int x, int z)
        {
            // Asked afresh on each call, so the answer follows the change made to the grid above.
            List<Bounds> openings = [];
            Controller.mesh.oldLevels.AddOpenings(openings);
            var middle = Vec3.Transform(new Vec3(x, 0.5f, z), toWorld);
            // Clamping leaves a point unchanged only if it lies in the box, borders included.
            return openings.Any(box => Vec3.Clamp(middle, box.Min, box.Max) == middle);
        }
    }

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(100, false, true)]
    [InlineData(100, true, true)]
    public void Leaving_out_the_islands_past_the_fog_changes_no_pixel(int floors, bool inHistory, bool leavesSomeOut)
    {
        using var game = TestGame.WithTower(floors, seed: floors).Run(1);
        using var camera = new OffscreenCamera(270, 480, smooth: false);
        Watch(game, floors, inHistory);
        var islands = Controller.mesh.scenery.ground.Children.Cast<MeshNode>().Where(island => island.Active).ToList();
        // Counted before the islands are forced on below, which wipes out what the game had
        // chosen.
        var leftOut = islands.Count(island => !island.Enabled);

        using var culled = camera.Capture(game.Host);
        // Here the culled picture comes first, because switching every active island on is what
        // makes the second one whole.
        foreach (var island in islands) island.Enabled = true;
        using var whole = camera.Capture(game.Host);

        Assert.Equal(whole.Bytes, culled.Bytes);
        // At least one island must be left out and at least one kept, so hiding them all fails
        // too.
        if (leavesSomeOut) Assert.InRange(leftOut, 1, islands.Count - 1);
    }

    [Fact]
    public void Only_a_floor_with_a_drawn_floor_above_it_hides_anything()
    {
        using var game = TestGame.WithTower(60).Run(1).Hold(6);
        var floors = Controller.mesh.oldLevels;
        List<Bounds> solids = [];

        floors.AddSolids(solids);
        Assert.NotEmpty(solids);
        // Nothing solid may rise above the base of the top floor, which means that floor adds no
        // solids itself; 0.01 allows for rounding.
        Assert.All(solids, solid => Assert.True(solid.Max.Y <= floors[^1].Position.Y + 0.01f));

        // With the top floor not drawn, the one below has nothing above it and must stop hiding
        // things, so the limit drops by one floor.
        floors[^1].Active = false;
        solids.Clear();
        floors.AddSolids(solids);
        Assert.All(solids, solid => Assert.True(solid.Max.Y <= floors[^2].Position.Y + 0.01f));
    }

    /// <summary>
    /// Either holds for six seconds to build on, or opens the history view and drags to twelve
    /// floors below the starting count, 88 for a tower of 100.
    /// </summary>
    static void Watch(TestGame game, int floors, bool inHistory)
    {
        if (!inHistory)
        {
            game.Hold(6);
            return;
        }
        // Set before the view opens, so that the scroll tutorial counts as already done.
        LocalSettings.Get().ScrollTutorialCompleted = true;
        game.TapEye().Run(1).DragTo(floors - 12).Run(2);
    }
}
