/*
 * Checks that a stage scene has returned what it borrowed: camera, lights, music, clock, timers
 * and layers. A test calls Watched before the scene and AllIsGivenBack after it, as the expected
 * music count of 1 is the lowering that Watched made.
 */
namespace Stackory.Game.Tests;

static class StageAssert
{
    /// <summary>Lowers the music once itself, for the count stops at 0 and would hide a scene that raises it twice.</summary>
    public static TestGame Watched(this TestGame game)
    {
        Controller.ambient.TurnDown();
        return game;
    }

    /// <summary>Everything that scenes borrow is back, in a game that is <see cref="Watched"/>.</summary>
    public static void AllIsGivenBack(TestGame game)
    {
        // The 3.5 s come first, so that closing animations and fades can end before anything is
        // read.
        var (stage, levels) = (game.Run(3.5f).Stage, game.Levels);
        Assert.False(stage.isBusy || stage.container.Active || stage.camera.Active, "the stage is still held");
        Assert.False(levels.isCantPause || CameraForwardSmooth.Rig.manual, "the camera or the pause is still held");
        Assert.Same(CameraForwardSmooth.main, game.Ui.DroneCamera);
        Assert.Equal(1, Controller.ambient.backgroundsCount);
        Assert.Equal(1, Clock.Scale);
        TimeFeature[] timers = [levels.speedFeature, levels.holdManagerFeature, levels.droneFeature, levels.doubleSpeedFeature];
        Assert.DoesNotContain(timers, timer => timer.isPaused);
        Assert.NotInRange(Vec4.Distance(World.Lighting.Ambient.Vector, LightController.dialogAmbientColor.Vector), 0, 0.05f);

        var teacher = stage.teacher.FindAll<Node>();
        // The teacher's own nodes are left out; any other node on these layers was moved there and
        // not put back.
        Assert.DoesNotContain(World.Root.FindAll<Node>().Except(teacher), node => node.Layer is Layers.Teacher or Layers.Offstage);
        Assert.Empty(stage.container.Children.Concat(stage.overlay.Children));
        Assert.DoesNotContain(stage.foreground.FindAll<Graphic>(), graphic => graphic != stage.meshImage && WouldShow(graphic));
        Assert.Empty(game.Errors);

        // Climbs from a graphic to the foreground and stops at the first inactive node. The
        // foreground's own state is not asked, so a graphic left under a hidden foreground still
        // counts.
        bool WouldShow(Node node) => node == stage.foreground || node is { Active: true, Parent: { } parent } && WouldShow(parent);
    }
}
