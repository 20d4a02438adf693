/*
 * Plays the tappable things, the drone and the small and golden chests, through a whole running
 * game. xUnit makes a new instance of the class for each test, so each starts from its own game on
 * the homes_1 floor and disposes it at the end. Chests come either from Place, which stands one in
 * front of the camera, or from the Drop methods of Controller.mesh, which hand out the same chests
 * again after ClearForNewLevel. ScreenPointOf gives the point to tap.
 */
using Stackory.Dev;

namespace Stackory.Game.Tests.Actors;

public sealed class TappableTests : IDisposable
{
    readonly TestGame game = TestGame.WithOpenFloor("homes_1").Run(1);

    /// <summary>
    /// Looked up afresh at each use; Single fails the test if the scene holds no drone or more than
    /// one.
    /// </summary>
    static Drone Drone => World.Root.FindAll<Drone>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_drone_hovers_in_view_then_leaves_and_can_be_caught_on_its_way_out()
    {
        Drone.Show(isOnCenter: false);
        game.Levels.droneFeature.Cancel();
        game.RunUntil(() => game.Levels.droneFeature.time > 0, limit: 30);
        Assert.True(Drone.IsReady);
        Assert.Equal(MeshController.droneY, Drone.Position.Y, 0.1f);
        Assert.InRange(ScreenPointOf(Drone).Y, 0, Screen.Height);

        Drone.FlyAway(canClick: false);
        // Called while the first flight is under way: the drone must still count as not ready and
        // be gone within 5.1.
        Drone.FlyAway(canClick: true);
        Assert.False(Drone.IsReady);
        game.RunUntil(() => !Drone.Active, limit: 5.1f);
        Assert.DoesNotContain(Drone, Controller.mesh.clickable);

        // No assertion follows, so the return of the drone is checked by this wait alone.
        game.RunUntil(() => Drone is { Active: true, IsReady: true }, limit: 60);
    }

    [Fact]
    public void The_tutorial_drone_waits_in_the_middle_of_the_screen()
    {
        Drone.Show(isOnCenter: true);
        game.Run(30);
        Assert.True(Drone.Active && Vec2.Distance(ScreenPointOf(Drone), Screen.Size / 2) < 30);
    }

    [Fact]
    public void A_small_chest_pays_for_one_tap_and_loses_its_coin()
    {
        var (chest, coin) = (Place("chest_wood", Layers.BonusNpc), new Node());
        chest.Add(new BonusChest(chest.Add(new Node()), chest.Add(coin), ceilY: 20));
        // Read before the taps, because paying changes Coins. Two taps must add the bonus once, so
        // a second payment would miss this sum.
        var expected = game.Coins + game.Levels.GetNpcOrChestBonusPoints();

        game.Tap(ScreenPointOf(chest)).Tap(ScreenPointOf(chest)).Run(5);
        Assert.Equal(expected, game.Coins, 0.001);
        Assert.False(coin.Active);
        // Up points below the horizontal only after the lid has turned by more than a quarter, so
        // a lid left ajar does not pass.
        Assert.True(chest.Part("lid").Up.Y < 0, "the lid is still down");
    }

    [Fact]
    public void A_small_chest_loses_its_glow_under_the_ceiling_and_still_pays()
    {
        var (chest, glow, coin) = (Place("chest_wood", Layers.BonusNpc), new Node(), new Node());
        var floor = Controller.map.cur;
        var ceilingRow = floor.size.Y;
        // The chest needs a column that a ceiling will cover, so this takes the first enclosed one
        // along the spiral. The same x and z then serve as its position and as indices into the
        // cubes.
        var (x, z) = floor.spiral.Select(Footprint.Column).First(at => floor.enclosed.Contains(at.x, at.z));
        chest.Position = new(x, 2, z);
        chest.Add(new BonusChest(chest.Add(glow), chest.Add(coin), ceilingRow));
        game.Run(1);
        // The glow must still be on while nothing stands at the ceiling row; this ties its loss
        // further down to the ceiling block.
        Assert.True(glow.Active);

        Controller.mesh.Resume();
        game.Enqueue(0).BuildUntil(() => Controller.sequence.cubes[x, ceilingRow, z].Exists);
        Controller.mesh.Pause();
        game.Run(1);
        Assert.False(glow.Active || coin.Active);
        Assert.True(Controller.mesh.CheckClickResults(new() { Position = ScreenPointOf(chest) }));
    }

    [Fact]
    public void A_small_chest_drops_in_again_as_new_but_only_once_its_floor_has_gone()
    {
        var cell = new BlockInfo(Controller.resources.blocks["chest_wood"], new() { x = 14, y = 1, z = 3 }, "chest_wood", false)
        {
            offset = Controller.sequence.offset,
        };
        // Both drops come before any clearing, so the first chest is still in use and the second
        // has to be another object.
        var (first, second) = (Drop(), Drop());
        Assert.NotSame(first, second);
        // Gives the later reuse an opened state to undo; without it the checks on the lid and
        // isOpened would prove nothing.
        first.Get<BonusChest>()!.OpenChest();
        game.Run(2);

        // Clearing frees both chests, which must then come back in the order in which they were
        // first dropped.
        Controller.mesh.ClearForNewLevel();
        var (again, other) = (Drop(), Drop());
        Assert.Same(first, again);
        Assert.Same(second, other);
        Assert.False(again.Get<BonusChest>()!.isOpened);
        Assert.Equal(Vec3.Up, again.Part("lid").Up);

        // What is not the chest itself is its glow and coin, back in full.
        var shows = again.Children.Where(child => !again.Parts.Any(part => part == child)).ToList();
        Assert.Equal(2, shows.Count);
        Assert.All(shows, shown => Assert.True(shown is { Active: true, UniformScale: 1 }));

        Chest Drop()
        {
            Controller.mesh.DropSmallChest(cell);
            // Relies on the drop adding its chest at the end of the clickable list.
            return (Chest)Controller.mesh.clickable[^1];
        }
    }

    [Fact]
    public void The_first_small_chest_of_a_kind_is_made_with_the_scene_and_drops_in_as_a_new_one_would()
    {
        var cell = new BlockInfo(Controller.resources.blocks["chest_wood"], new() { x = 14, y = 1, z = 3 }, "chest_wood", false)
        {
            offset = Controller.sequence.offset,
        };
        // Read after the cell is built, so that only the drop is measured. The count has to stay
        // equal to the byte, which a chest created on demand could not manage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Controller.mesh.DropSmallChest(cell);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var chest = (Chest)Controller.mesh.clickable[^1];
        var shows = chest.Children.Where(child => !chest.Parts.Any(part => part == child)).ToList();
        Assert.Equal(2, shows.Count);
        Assert.All(shows, shown => Assert.True(shown is { Active: true, UniformScale: 1 }));
        Assert.False(chest.Get<BonusChest>()!.isOpened);
    }

    [Fact]
    public void A_golden_chest_drops_in_again_closed_and_in_sight_but_only_once_its_floor_has_gone()
    {
        var cell = new BlockInfo(Controller.resources.blocks[Chest.Golden], new() { x = 14, y = 1, z = 3 }, Chest.Golden, false)
        {
            offset = Controller.sequence.offset,
        };
        var (first, second) = (Drop(), Drop());
        Assert.NotSame(first, second);
        // Leaves two things for the reuse to undo: a turned lid, and the BonusChest layer on the
        // whole tree.
        first.Trigger(Chest.FastOpen);
        first.SetLayerOfTree(Layers.BonusChest);
        game.Run(2);
        Assert.NotEqual(Vec3.Up, first.Part("lid").Up);

        Controller.mesh.ClearForNewLevel();
        var (again, other) = (Drop(), Drop());
        Assert.Same(first, again);
        Assert.Same(second, other);
        Assert.Equal(Vec3.Up, again.Part("lid").Up);
        Assert.All(again.Parts, part => Assert.Equal(Layers.Default, part.Layer));
        Assert.True(again is { Active: true, Layer: Layers.Default });

        Chest Drop()
        {
            Controller.mesh.DropGoldenChest(cell);
            // Golden chests are found in the scene by name instead of in the clickable list. The
            // test for Active keeps an idle chest from being taken for the one just dropped.
            return World.Root.FindAll<Chest>().Last(chest => chest is { Name: Chest.Golden, Active: true });
        }
    }

    [Fact]
    public void A_golden_chest_answers_only_when_refused_and_then_only_once()
    {
        var chest = Place(Chest.Golden, Layers.Default);
        var point = ScreenPointOf(chest);
        // On the default layer the chest ignores a tap; the change to Layers.BonusChest is what
        // makes it answer.
        Assert.False(game.Tap(point).Stage.isBusy);

        // A finger that comes down on the chest to build, and slides off, is no click.
        chest.Layer = Layers.BonusChest;
        Assert.False(game.Drag(point, point + new Vec2(300, 0), seconds: 0.2f).Stage.isBusy);

        Assert.True(game.Tap(point).Stage.isBusy);
        // This tap falls while the stage is busy. Had it queued another scene, the stage could
        // still be busy once the first had played.
        game.Tap(point).PlayScenes(accept: true).Run(1);
        Assert.False(game.Stage.isBusy);
    }

    static Vec2 ScreenPointOf(Node node) => CameraForwardSmooth.main.WorldToScreen(node.Position).XY;

    /// <summary>
    /// Puts the chest at a depth of 40 under the screen point TestGame.OpenScene. The layer matters
    /// to the caller, since a golden chest answers taps on one layer and not on another.
    /// </summary>
    static Chest Place(string name, int layer) => World.Root.Add(new Chest(name, Controller.resources.GetChestMaterial(name))
    {
        Layer = layer,
        LocalPosition = CameraForwardSmooth.main.ScreenToWorld(new(TestGame.OpenScene, 40)),
    });
}
