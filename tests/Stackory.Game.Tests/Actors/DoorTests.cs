/*
 * Checks how a door swings open frame by frame, and that models without a visible door keep theirs
 * off. Both tests open a real "bedroom" floor and look up live objects in the world.
 */
using Stackory.Dev;

namespace Stackory.Game.Tests.Actors;

public sealed class DoorTests
{
    [Fact]
    public void A_door_swings_a_step_a_frame_from_the_moment_it_opens_and_stands_open_the_frame_after_its_last()
    {
        using var game = TestGame.WithOpenFloor("bedroom");
        // Walkers open doors too, and one could reach this door during the measurement.
        foreach (var walker in Controller.mesh.npcController.Walkers) walker.Node.Active = false;
        game.FrameTime = 1 / 20f;
        game.Step();
        var door = World.Root.FindAll<Door>().Find(door => door is { IsLive: true, state: Door.State.CLOSED })!;
        var shut = door.Node.LocalRotation;

        // Opened in the middle of a frame, as a walker opens it.
        door.After(0, door.Open);
        // The call made inside this step already turns the door by 22.5 degrees. Four such steps
        // reach 90, and the state changes to OPENED one frame later.
        List<(float, Door.State)> swing = [Seen(game.Step())];
        for (var frame = 0; frame < 5; frame++) swing.Add(Seen(game.Step()));
        Assert.Equal(
            [(22.5f, Door.State.OPENING), (45, Door.State.OPENING), (67.5f, Door.State.OPENING), (90, Door.State.OPENING),
                (90, Door.State.OPENED), (90, Door.State.OPENED)],
            swing);

        (float, Door.State) Seen(TestGame? _ = null) =>
            (MathF.Round((door.Node.LocalRotation * Quat.Inverse(shut)).Angles.Y, 2), door.state);
    }

    [Fact]
    public void A_model_keeps_its_door_switched_off_until_it_shows_one()
    {
        using var game = TestGame.WithOpenFloor("bedroom");
        game.Step();
        var models = World.Root.FindAll<BlockObject>().FindAll(model => model.IsLive);

        Assert.Contains(models, model => model.Door is { IsLive: true });
        // A model may have no Door at all or one that isn't live; both pass.
        Assert.All(models.Where(model => model.Door is null), model => Assert.False(model.Get<Door>()?.IsLive ?? false));
    }
}
