/*
 * Checks that a door block which is cleared away and then shown again by the same object carries
 * nothing over from its earlier use. The door is left half open, the scene is cleared, and a
 * second door is requested elsewhere.
 */
using Stackory.Dev;

namespace Stackory.Game.Tests.Scene;

public sealed class PooledDoorTests
{
    [Fact]
    public void A_door_shown_again_by_its_object_stands_shut_in_its_new_place_alone_whatever_it_was_left_doing()
    {
        using var game = TestGame.WithTower(1).Step(2);
        var (scene, wood) = (Controller.mesh, Controller.resources.blocks["door_wood"]);
        Controller.sequence.Clear();
        scene.Clear();
        BlockInfo At(int x, int z) => new(wood, new() { x = x, y = 1, z = z }, "door_wood", false) { offset = 1 };

        var first = scene.CreateBlockWithoutFall(At(3, 7), isNpc: false)!;
        game.Step();
        var door = first.Door!;
        // Kept from before the door opens, to prove later that the half-open turn was undone.
        var shut = first.LocalRotation;
        Assert.Equal(Door.State.CLOSED, door.state);

        // Left half open when its floor goes.
        door.Open();
        game.Step();
        Assert.Equal(Door.State.OPENING, door.state);
        scene.Clear();

        var again = scene.CreateBlockWithoutFall(At(5, 2), isNpc: false)!;
        game.Step();
        // The checks below only mean something if the object really is reused, so this comes
        // first.
        Assert.Same(first, again);
        Assert.Null(scene.GetAsDoor(3, 0, 7));
        Assert.Same(again.Door, scene.GetAsDoor(5, 0, 2));
        Assert.Equal(Door.State.CLOSED, again.Door!.state);
        Assert.Equal(shut, again.LocalRotation);
    }
}
