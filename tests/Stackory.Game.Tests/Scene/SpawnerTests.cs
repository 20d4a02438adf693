/*
 * Checks how queued blocks are let fall in batches, what a player feels while holding, and how a
 * block's mirroring becomes a pose. The spawning tests enqueue a floor, step the game by chosen
 * frame times and read the blocks still in the air along with the sequence index. The last test
 * needs no game and calls BlockPose directly.
 */
namespace Stackory.Game.Tests.Scene;

public sealed class SpawnerTests
{
    static MeshController Scene => Controller.mesh;

    /// <summary>
    /// A block counts as falling while its bounce is enabled.
    /// </summary>
    static List<BlockObject> InTheAir => [.. Host.Current.World.Meshes.OfType<BlockObject>().Where(block => block.bounce.Enabled)];

    [Fact]
    public void A_long_frame_spawns_every_batch_that_was_due_and_each_as_far_along_as_it_is_late()
    {
        using var game = TestGame.WithTower(3).Run(1).Enqueue(0).Step();
        var first = Assert.Single(InTheAir);
        Assert.Equal(1, Controller.sequence.index);

        // Batches are due every 0.2 s, so one frame of 0.45 s covers those at 0.2 and 0.4.
        game.FrameTime = 0.45f;
        // The long step runs first, and only then is the frame time cut to almost nothing, so that
        // the next step barely moves the blocks.
        game.Step().FrameTime = 0.0001f;
        game.Step();

        // One is 0.25 s late and has landed; the other is 0.05 s late, and so a quarter of the way down.
        var heights = InTheAir.Where(block => block != first).Select(block => block.Position.Y - block.bounce.target.Y).Order();
        Assert.Equal(3, Controller.sequence.index);
        // Sorted by height, so the landed one comes first. A quarter of a 20 unit fall leaves 15
        // to go.
        Assert.Collection(heights, landed => Assert.InRange(landed, 0, 1.5f), falling => Assert.Equal(15, falling, 0.1f));
    }

    [Fact]
    public void The_cubes_of_a_batch_fall_as_one_object_and_a_fast_build_pays_in_few_coins()
    {
        using var game = TestGame.WithTower(3).Run(1).Enqueue(0);
        Scene.blocksPerClick = 16;
        game.Step();
        Assert.Equal(16, Assert.Single(InTheAir).bounce.types.Count);

        game.Press(TestGame.OpenScene).AtFullSpeed().Run(0.75f);
        Assert.InRange(Controller.sequence.index, 700, 800);
        Assert.InRange(World.Root.FindAll<Coin>().Count(coin => coin.Node.Active), 4, 7);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_batch_in_the_air_is_taken_down_for_a_look_at_old_floors_and_when_the_scene_is_emptied(bool isEmptied)
    {
        using var game = TestGame.WithTower(3).Run(1).Enqueue(0);
        Scene.blocksPerClick = 16;
        game.Step();
        Assert.Equal(16, Assert.Single(InTheAir).bounce.types.Count);

        if (isEmptied) Scene.Clear();
        else Scene.DisableFallingBlocks();
        Assert.Empty(InTheAir);
    }

    [Fact]
    public void Holding_with_nothing_to_build_buzzes_twice_a_second_but_holding_a_button_does_not()
    {
        using var game = TestGame.WithTower(3).Run(1);
        LocalSettings.Get().Vibrations = true;
        var before = game.Device.Rumbles;

        game.Hold(1.3f);
        // Buzzes come at 0, 0.5 and 1 s, which makes three within 1.3 s.
        Assert.Equal(before + 3, game.Device.Rumbles);

        // The finger stays on the button while a floor is queued, so neither a buzz nor a build
        // may start from it.
        game.Press(TestGame.CentreOf(game.Ui.openSettings)).Step();
        before = game.Device.Rumbles;
        game.Enqueue(0).Step(5);
        Assert.Equal((before, false), (game.Device.Rumbles, Scene.isHold));
    }

    [Theory]
    [InlineData(0, -1, -1, 0, 45)]
    [InlineData(1, -1, 0, 0, 225)]
    [InlineData(1, 0, -1, 0, 45)]
    [InlineData(2, -1, -1, 0, 225)]
    [InlineData(2, -1, 0, 0, 135)]
    [InlineData(2, 0, -1, 0, -45)]
    [InlineData(2, 0, -1, -1, 45)]
    public void A_mirrored_model_is_turned_instead_and_stays_in_its_cell(int symmetry, int xs, int zs, int ys, int yaw)
    {
        var cell = new BlockType { x = 3, z = 4, d = 45, xs = xs, zs = zs, ys = ys };

        var pose = BlockPose.Of(new(new() { symmetry = symmetry }, cell, "model", yUp: false), row: 2);

        // A quaternion and its negative are the same rotation, so the dot product may be 1 or -1.
        Assert.Equal(1, MathF.Abs(Quat.Dot(Quat.Euler(ys == -1 ? 180 : 0, yaw, 0), pose.Rotation)), 0.0001f);
        // The point half a unit up the model must land in the middle of the cell, height 2 + 0.5,
        // even when the model is turned upside down.
        Assert.Equal(0, Vec3.Distance(new(3, 2.5f, 4), Vec3.Transform(Vec3.Up / 2, pose.Matrix)), 0.0001f);
    }
}
