/*
 * Watches walking characters in whole games, frame by frame, and compares where they stand with
 * the blocks of the tower. CellOf rounds a position to a cell and IsClear judges that cell from
 * Controller.sequence.cubes, so a mistake in the walkers' own map cannot hide itself. Walkers, map
 * and blocks are all reached through the static Controller, so a test disposes one game before it
 * opens the next. The longest test repeats its watch for every layout that AllLayouts gathers.
 */
using Stackory.Dev;

namespace Stackory.Game.Tests.Actors;

public sealed class WalkerTests
{
    /// <summary>
    /// Filters anew at each use, so a test that must follow the same walkers keeps the result, as
    /// trails does.
    /// </summary>
    static List<Npc> Walkers => [.. Controller.mesh.npcController.Walkers.Where(npc => npc.Node.Active && npc.level == 2)];

    [Theory]
    [InlineData(30, 0)]
    [InlineData(8, 90)]
    public void On_every_layout_walkers_keep_to_the_floor_and_open_the_doors_they_pass_and_cows_stay_in(
        int framesPerSecond, int turn)
    {
        var (doorsPassed, cows) = (0, 0);
        foreach (var layout in AllLayouts())
        {
            using var game = TestGame.WithOpenFloor(layout, turn);
            game.FrameTime = 1f / framesPerSecond;
            var trails = Walkers.ToDictionary(npc => npc, npc => new List<Vec3Int> { CellOf(npc) });
            var doors = World.Root.FindAll<Door>();
            Assert.True(trails.Count >= Controller.map.cur.npcCount, layout);

            // Covers 40 seconds of game time at either rate: 1200 frames at 30 a second, or 320
            // longer steps at 8.
            for (var frame = 0; frame < 40 * framesPerSecond; frame++)
            {
                // Taken before the step, so that a door which opens in the very frame a walker
                // enters it is accepted. Only one that was closed before and is closed after fails
                // the test.
                var shut = doors.FindAll(door => door.state == Door.State.CLOSED);
                game.Step();
                foreach (var (npc, trail) in trails)
                {
                    // A trail grows only when the cell changes, so it holds the starting cell and
                    // then each cell entered.
                    if (CellOf(npc) is var cell && cell == trail[^1]) continue;

                    var (from, who) = (trail[^1], $"{layout}: {npc.type} at {cell}");
                    trail.Add(cell);
                    Assert.True(IsClear(cell), $"{who} is in a wall");
                    // Catches a diagonal step between two blocked corners. From (3, 5) to (4, 6),
                    // either (3, 6) or (4, 5) must be clear; for a straight step one of the two is
                    // the new cell itself, so the check passes.
                    Assert.True(IsClear(cell with { X = from.X }) || IsClear(cell with { Z = from.Z }),
                        $"{who} slipped between two walls");
                    if (Controller.mesh.GetAsDoor(cell.X, 0, cell.Z) is not { } door) continue;

                    Assert.True(npc.type != Npc.NpcType.COW || layout != "cafeteria", $"{who} is leaving its room");
                    Assert.False(shut.Contains(door) && door.state == Door.State.CLOSED, $"{who} walked into a closed door");
                    doorsPassed++;
                }
            }

            // More than two entries mean the walker has changed cell at least twice.
            Assert.All(trails, walker =>
                Assert.True(walker.Value.Count > 2, $"{layout}: {walker.Key.type} is stuck at {walker.Value[^1]}"));
            cows += trails.Keys.Count(npc => npc.type == Npc.NpcType.COW);
        }
        // Keeps the test from passing hollowly: with few doors crossed or few cows about, the
        // checks in the loop would hardly have run.
        Assert.True(doorsPassed > 100 && cows > 5, $"only {doorsPassed} doors passed and {cows} cows");
    }

    [Fact]
    public void Walkers_who_drop_in_while_the_tower_grows_land_on_their_floor_and_walk()
    {
        using var game = TestGame.WithTower(floors: 3, queued: 3);
        var walkers = Controller.mesh.npcController.Walkers;
        Dictionary<Npc, Vec3> landings = [];
        HashSet<int> floorsWalked = [];
        game.FrameTime = 1 / 20f;
        game.Press(TestGame.OpenScene).RunUntil(limit: 600, condition: () =>
        {
            foreach (var npc in walkers)
            {
                // A walker is followed only while it stands on the top floor and has stopped
                // bouncing. The first such frame stores its landing place, which must be clear;
                // later ones count the floor as walked once it is more than 1 away. Dropping the
                // entry otherwise lets a walker that is used again start with a new landing.
                if (!npc.Node.Active || npc.bounce.Enabled || npc.level != game.Floors) landings.Remove(npc);
                else if (landings.TryAdd(npc, npc.Node.Position))
                    Assert.True(IsClear(CellOf(npc)), $"floor {npc.level}, {CellOf(npc)}");
                else if (Vec3.Distance(landings[npc], npc.Node.Position) > 1) floorsWalked.Add(npc.level);
            }
            return floorsWalked.IsSupersetOf([4, 5, 6]);
        });
    }

    [Fact]
    public void A_walker_moved_to_a_new_floor_forgets_the_search_begun_on_the_old_one()
    {
        using var game = TestGame.WithOpenFloor("homes_1");
        var (walkers, start) = (Controller.mesh.npcController, CellOf(Walkers[0]));
        walkers.TurnFast(true);
        var before = walkers.GenerateNpcInRandomPlaceWithTarget(start.X, start.Y, start.Z, "npc", null);

        var corridor = new FloorType();
        // Only the four columns x 0 to 3 at z 0 are open on this floor.
        for (var x = 0; x < 4; x++) corridor.floorMap[x, 0] = 1;
        walkers.GenerateMapAndFreeCellsByBlockSequence(corridor);
        walkers.TurnFast(true);
        var npc = walkers.GenerateNpcInRandomPlaceWithTarget(0, start.Y, 0, "npc", null);
        // The walker must be the same object, or there would be no old search for it to forget.
        Assert.Same(before, npc);

        npc.Node.Active = true;
        npc.OnTheGround();
        HashSet<Vec3Int> visited = [];
        for (var frame = 0; frame < 2000; frame++, game.Step()) visited.Add(CellOf(npc));
        // At least 2 cells show that it moved. The corridor has 4 columns, and since cells include
        // the row, a change of height would also push the count up.
        Assert.InRange(visited.Count, 2, 4);
        Assert.All(visited, cell => Assert.True(cell is { X: >= 0 and < 4, Z: 0 }));
    }

    [Fact]
    public void Characters_glow_but_impostors_blend_in()
    {
        using (TestGame.WithOpenFloor("cafeteria"))
        {
            var impostors = Walkers.FindAll(npc => npc.type == Npc.NpcType.IMPOSTER);
            Assert.NotEmpty(impostors);
            Assert.All(impostors, npc => Assert.True(!Glows(npc) && npc.puppet.Part("hat").CastsShadows));
        }

        CharacterSettings[] owned = [new() { name = "builder", level = 1000 }];
        // Assert.Single fails unless exactly one walker glows, so it also shows that the other
        // walkers do not.
        using (TestGame.WithOpenFloor("homes_1", edit: save => save.locations[0].characters = owned))
            Assert.Equal("builder", Assert.Single(Walkers, Glows).character?.info.name);

        static bool Glows(Npc npc) => npc.Node.FindAll<GlowSphere>().Any(glow => glow.Active);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void An_impostor_takes_its_hat_off_only_under_a_low_ceiling(int floorHeight, bool wearsHat)
    {
        using var game = TestGame.WithOpenFloor("cafeteria");
        var impostor = Walkers.First(npc => npc.type == Npc.NpcType.IMPOSTER);
        var (floor, cell) = (Controller.map.cur, CellOf(impostor));
        // Changes only the recorded height. The hat must stay on after this step even at 3,
        // because no block hangs over the impostor yet.
        floor.size = floor.size with { Y = floorHeight };
        game.Step();
        Assert.True(impostor.puppet.Part("hat").Active);

        // Puts a copy of the block at row 1 over the impostor's column at row 4. With that in
        // place the hat comes off at height 3 and stays on at 4.
        Controller.sequence.cubes[cell.X, 4, cell.Z] = Controller.sequence.cubes[cell.X, 1, cell.Z];
        game.Step();
        Assert.Equal(wearsHat, impostor.puppet.Part("hat").Active);
    }

    /// <summary>
    /// The array is filled before the game is disposed on return, so the caller can open its own
    /// games while going through the names.
    /// </summary>
    static string[] AllLayouts()
    {
        using var game = TestGame.New();
        return
        [
            ResourcesController.HALL,
            .. ResourcesController.LoadFromResources<Layouts>("layouts").types.Values.SelectMany(names => names),
            .. ResourcesController.LoadFromResources<BonusLayouts>("bonus_floors").floors.Select(floor => floor.layout),
        ];
    }

    static Vec3Int CellOf(Npc npc) => Vec3Int.Nearest(npc.Node.Position);

    // Judged by the blocks that stand in the tower, not by the walkers' own map.
    static bool IsClear(Vec3Int cell)
    {
        // A walker takes up two rows and needs a block underneath: for a cell at row 2, row 1 must
        // be filled and rows 2 and 3 open.
        return At(-1).Exists && IsOpen(At(0)) && IsOpen(At(1));

        BlockInfo At(int row) => Controller.sequence.cubes[cell.X, cell.Y + row, cell.Z];

        // Exists is asked first, so block is not read for an empty place. A door counts as open
        // here even when shut; the layout test checks closed doors separately.
        static bool IsOpen(BlockInfo info) =>
            !info.Exists || info.block.walkthrough || info.block.group is BlockGroup.DOOR or BlockGroup.NPC;
    }
}
