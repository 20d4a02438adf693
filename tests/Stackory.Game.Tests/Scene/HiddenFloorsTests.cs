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

        Assert.Equal(frame.Whole, frame.Culled);
        if (leavesSomeOut) Assert.True(frame.CulledTriangles < frame.WholeTriangles, $"All {frame.WholeTriangles} triangles were sent");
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
            game.Enqueue(0).RunUntil(() => game.AtFullSpeed().Floors >= goal || game.Stage.isBusy).Run(0.8f);
            if (game.Stage.isBusy) game.Release(TestGame.OpenScene).PlayScenes(accept: false).Press(TestGame.OpenScene);

            var frame = CulledFrame.Take(camera, game.Host);

            Assert.True(frame.Whole.AsSpan().SequenceEqual(frame.Culled), $"Floor {game.Floors} differs");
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
        var leftOut = islands.Count(island => !island.Enabled);

        using var culled = camera.Capture(game.Host);
        foreach (var island in islands) island.Enabled = true;
        using var whole = camera.Capture(game.Host);

        Assert.Equal(whole.Bytes, culled.Bytes);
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
        Assert.All(solids, solid => Assert.True(solid.Max.Y <= floors[^1].Position.Y + 0.01f));

        floors[^1].Active = false;
        solids.Clear();
        floors.AddSolids(solids);
        Assert.All(solids, solid => Assert.True(solid.Max.Y <= floors[^2].Position.Y + 0.01f));
    }

    static void Watch(TestGame game, int floors, bool inHistory)
    {
        if (!inHistory)
        {
            game.Hold(6);
            return;
        }
        LocalSettings.Get().ScrollTutorialCompleted = true;
        game.TapEye().Run(1).DragTo(floors - 12).Run(2);
    }
}
