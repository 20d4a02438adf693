/*
 * Plays the game through TestGame and checks what building leaves behind: coins, grid cells,
 * models, chunk meshes, the history of floors and the height of the ground. The tests look into
 * the running game through the static Controller, so each reads the state of the game it has just
 * started. Build is the common driver, which orders floors one at a time, checks each as it begins
 * and counts the blocks that should pay. The outline helpers turn positions into rounded text, so
 * that a tower can be compared before and after an action.
 */
namespace Stackory.Game.Tests.Scene;

public sealed class BuildingTests
{
    /// <summary>
    /// Looked up on each use rather than kept, because every test starts its own game and one of
    /// them closes and reopens it.
    /// </summary>
    static MeshController Scene => Controller.mesh;

    static Sequence Sequence => Controller.sequence;

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 30f)]
    [InlineData(0.5f)]
    public void Every_block_lands_and_pays_whatever_the_frame_rate(float frameTime)
    {
        // Each run stops short of a bonus floor, and none passes a landmark.
        foreach (var start in (int[])[1, 211, 221, 231, 241, 251, 261, 271])
        {
            // The seed mixes the start with the frame rate, so the cases do not all build the same
            // floors: a start of 211 at half a second a frame gives 213.
            using var game = TestGame.WithTower(start, seed: start + (int)(1 / frameTime)).Step(2);
            game.FrameTime = frameTime;
            // With one coin for each block, the rise in coins can be compared directly with a
            // count of blocks.
            World.Root.Add(new OneCoinForEachBlock());
            var coinsBefore = game.Coins;

            var blocks = Build(game, floors: 8);

            Assert.Equal(start + 8, game.Floors);
            // Coins already in the balance and Scene.currentBlocksCount must together make up the
            // blocks that Build counted, so a block that is lost or paid twice shows here.
            Assert.Equal(blocks, game.Coins - coinsBefore + Scene.currentBlocksCount, 0.001);
            Assert.Equal(1, Sequence.offset);
            // The top floor is not among the old ones: from a start of 1 there are 9 floors and 8
            // old levels, unless visibilityCount is lower.
            Assert.Equal(Math.Min(start + 7, Sequence.visibilityCount), Scene.oldLevels.Count);
            Assert.Empty(MissingBlocks());
            Assert.Empty(game.Errors);
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(211, 8)]
    public void A_tower_redrawn_from_its_history_stands_where_the_built_one_stood(int start, float groundTolerance)
    {
        using var game = TestGame.WithTower(start).Step(2);
        Build(game, floors: 8);
        // Taken as text and a number before the game closes, because Scene refers to another game
        // afterwards.
        var (built, ground) = (TowerOutline(), Scene.scenery.GroundY);

        game.CloseAndReopen().Step(2);

        // Under a tall tower the ground is placed by the average height of the floors that are no longer drawn.
        Assert.Equal(built, TowerOutline());
        Assert.Equal(ground, Scene.scenery.GroundY, groundTolerance + 0.005f);
    }

    [Fact]
    public void Floors_built_after_a_load_are_appended_to_the_history_each_with_a_record_of_its_own()
    {
        using var game = TestGame.WithTower(30).Step(2);
        var (history, room) = (Sequence.floorsHistory, Sequence.floorsHistory.Capacity);

        Build(game, floors: 4);

        Assert.Same(history, Sequence.floorsHistory);
        // An unchanged capacity shows that the loaded list had room for the 4 new floors and did
        // not have to move.
        Assert.Equal((34, room), (history.Count, history.Capacity));
        // Compares by reference, since two floors may hold equal values and still have to be
        // separate objects.
        Assert.Equal(history.Count, history.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tower_and_the_ground_are_back_in_place_after_a_look_at_old_floors(bool byButton)
    {
        using var game = TestGame.WithTower(12).Step(2);
        var before = Outline();
        var shown = game.Host.World.Meshes.OfType<BlockObject>().Count();

        game.Levels.ViewClicked();
        // Eleven steps lead from the top of 12 floors to the lowest, where the ground has to be at
        // height 0.
        for (var i = 0; i < 11; i++) game.Step().Levels.GoDown();
        Assert.Equal(0, Scene.scenery.GroundY, 0.01f);
        // One click takes the place of the eleven steps up; the click after it leaves the view in
        // both cases.
        if (byButton) game.Levels.ViewClicked();
        else for (var i = 0; i < 11; i++) game.Step().Levels.GoUp();
        game.Step().Levels.ViewClicked();
        game.Step();

        Assert.Equal(before, Outline());
        // Counting the models catches blocks that the view left behind or failed to bring back,
        // which the outline might hide.
        Assert.Equal(shown, game.Host.World.Meshes.OfType<BlockObject>().Count());
    }

    [Fact]
    public void Holding_builds_faster_and_letting_go_slows_down()
    {
        using var game = TestGame.WithTower(3, queued: 1).Run(1);

        Assert.InRange(BlocksDuring(() => game.Run(2)), 9, 11);
        // Two seconds at holdSpeed blocks a second, with some slack for where the frames fall.
        // Without holding, about 10 blocks fall in the same time.
        Assert.InRange(BlocksDuring(() => game.Hold(2)), 2 * Scene.holdSpeed - 1, 2 * Scene.holdSpeed + 3);
        Assert.InRange(BlocksDuring(() => game.Run(2)), 9, 11);

        static int BlocksDuring(Action play)
        {
            var before = Sequence.index;
            play();
            return Sequence.index - before;
        }
    }

    [Fact]
    public void Chunks_built_block_by_block_have_no_seams()
    {
        using var game = TestGame.WithTower(3).Step(2);
        Build(game, floors: 1);
        // Copied out before the redraw, so that the meshes built up block by block can be compared
        // with the same chunks drawn in one go.
        var grown = ChunkVertices();

        Scene.chunks.MarkAll();
        game.Step();

        Assert.Equal(ChunkVertices(), grown);

        static List<Vertex> ChunkVertices() =>
            [.. Enumerable.Range(0, Chunks.Count).SelectMany(i => Scene.chunks[i].solid.Vertices.ToArray())];
    }

    [Fact]
    public void Blocks_stopped_in_the_air_are_recorded_and_rewards_in_the_air_are_handed_over_once()
    {
        using var game = TestGame.WithTower(3, queued: 1).Run(1).Press(TestGame.OpenScene).AtFullSpeed().Run(0.3f);
        var (coins, ceilingRow) = (0.0, Sequence.offset);

        Scene.Pause();
        Scene.DisableFallingBlocks();
        Scene.PickupMoneyAndResources((_, value) => coins += value);
        // Read after the rewards were handed over. If the stopped blocks still paid on landing,
        // the balance would rise during the next 3 seconds.
        var balance = game.Coins;
        game.Run(3);

        var recorded = Sequence.cubes.Cast<BlockInfo>().Count(cell => cell.Exists && cell.offset == ceilingRow);
        // Sequence.index is the number of blocks taken so far, so at least that many cells must be
        // recorded, those still in the air included.
        Assert.InRange(recorded, Sequence.index, 900);
        Assert.True(coins > 0);
        Assert.Equal(balance, game.Coins);
    }

    [Fact]
    public void A_painting_stopped_in_the_air_is_recorded_like_any_other_block()
    {
        using var game = TestGame.WithTower(3, queued: 1).Run(1);
        var (name, painting) = Controller.resources.blocks.First(entry => entry.Value.type == BlockModelType.PAINTING);
        var cell = new BlockInfo(painting, new() { x = 14, y = 1, z = 3 }, name, false) { offset = Sequence.offset };
        Scene.CreateBlock(cell, 0);

        // No frame passes after the painting is created, so it cannot have landed by itself.
        Scene.DisableFallingBlocks();
        Assert.Equal(painting, Sequence.cubes[14, cell.Row, 3].block);
    }

    /// <summary>
    /// The offsets are measured on the screen from the chest's projected position. The left edge
    /// lies between 59 and 61, and 119 above still hits while 41 below misses, so the middle of the
    /// area is above that point.
    /// </summary>
    [Theory]
    [InlineData(-59, 40, true)]
    [InlineData(-61, 40, false)]
    [InlineData(0, 119, true)]
    [InlineData(0, -41, false)]
    public void A_small_chest_opens_once_for_a_tap_near_its_middle(float right, float up, bool opens)
    {
        using var game = TestGame.WithTower(3).Run(1);
        var wood = Controller.resources.blocks["chest_wood"];
        wood.type = BlockModelType.CHEST;
        // One call need not yield something clickable, so blocks are created until there is one.
        while (Scene.clickable.Count == 0)
            Scene.CreateBlock(new(wood, new() { x = 14, y = 1, z = 14 }, "chest_wood", false) { offset = 1 }, 0);
        game.Run(4);
        var touch = new Touch(0, CameraForwardSmooth.main.WorldToScreen(Scene.clickable[0].Position).XY + new Vec2(right, up),
            TouchPhase.Began);
        var before = game.Coins;

        Assert.Equal(opens, Scene.CheckClickResults(touch));
        // False in every case: a missed chest stays missed, and an opened one must not open again.
        Assert.False(Scene.CheckClickResults(touch));
        // The bonus is worked out before the 3 seconds are run, because arguments are evaluated
        // from left to right.
        Assert.Equal(opens ? game.Levels.GetNpcOrChestBonusPoints() : 0, game.Run(3).Coins - before, 0.001);
    }

    /// <summary>Builds and checks a floor of each type at full speed, and returns the number of blocks that pay.</summary>
    static int Build(TestGame game, int floors)
    {
        var (ordered, counted, blocks) = (0, Sequence.floorsHistory.Count, 0);
        var below = Controller.map.cur;
        // The condition does the work of each frame: it orders the next type once the queue is
        // empty, and notices a new floor by the longer history.
        game.Press(TestGame.OpenScene).RunUntil(() =>
        {
            Assert.InRange(Scene.oldLevels.Count, 0, Sequence.visibilityCount);
            if (ordered < floors && game.Levels.Empty()) game.Enqueue(ordered++);
            if (Sequence.floorsHistory.Count > counted)
            {
                counted++;
                // The floor below must be the one before, so below moves on only after this check.
                AssertFits(Controller.map.cur, below);
                below = Controller.map.cur;
                blocks += Sequence.GetSequenceLength(isTrim: false);
                // Characters are part of the sequence but pay nothing, so they are taken off the
                // count.
                foreach (var piece in Controller.map.cur.furniture) blocks -= piece.block.type == BlockModelType.NPC ? 1 : 0;
            }
            game.AtFullSpeed();
            return ordered == floors && game.Levels.Empty() && !Sequence.HasNext();
        });
        // The last blocks are still falling when the sequence runs out, and need this time to land
        // and pay before the caller compares coins.
        game.Release(TestGame.OpenScene).Run(10);
        return blocks;
    }

    static void AssertFits(FloorType floor, FloorType below)
    {
        Assert.InRange(Sequence.offset + floor.Rows, 1, WorkingGrid.Height - 1);
        Dict[] groups = [floor.floor, floor.outerWalls, floor.innerWalls, floor.doors, floor.furniture, floor.ceiling];
        foreach (var group in groups)
            foreach (var block in group)
                Assert.True(Footprint.Contains(block.parameters.x, block.parameters.z), $"Outside the grid. {floor.settings}");
        // Stairs lead down into the floor below, so its enclosed cells are the measure, not the
        // grid's footprint.
        foreach (var step in floor.stairs)
            Assert.True(below.enclosed.Contains(step.parameters.x, step.parameters.z), $"Stairs in the air. {floor.settings}");
    }

    /// <summary>The top floor's walls and stairs that are not in the grid, or whose models do not stand in their cells.</summary>
    static List<BlockInfo> MissingBlocks()
    {
        var floor = Controller.map.cur;
        var models = Host.Current.World.Meshes.OfType<BlockObject>()
            .Select(model => (model.Mesh, Vec3Int.Nearest(model.Position))).ToHashSet();
        List<BlockInfo> missing = [];
        foreach (var group in (Dict[])[floor.outerWalls, floor.innerWalls, floor.stairs])
            foreach (var block in group)
            {
                // The 1 added to y agrees with Sequence.offset, which the caller has just checked
                // to be 1.
                var cell = new Vec3Int(block.parameters.x, block.parameters.y + 1, block.parameters.z);
                // Stairs may reach below the first row of the grid. Such a cell counts as
                // recorded, and testing it first keeps the index in range.
                var isRecorded = cell.Y < 0 || Sequence.cubes[cell.X, cell.Y, cell.Z].block == block.block;
                // A block without a mesh of its own has no separate model, so its cell in the grid
                // is all that can be checked.
                if (!isRecorded || (block.block.mesh is not null && !models.Contains((block.block.mesh, cell)))) missing.Add(block);
            }
        return missing;
    }

    static List<string> Outline() => [$"ground {Scene.scenery.GroundY:0.00}", .. TowerOutline()];

    /// <summary>The boxes around the baked floors' walls and the top floor.</summary>
    static List<string> TowerOutline() =>
    [
        .. Scene.oldLevels.Concat(Scene.chunks).Cast<MeshNode>()
            .Select(floor =>
                $"{floor.Active} {Vec3Int.Nearest(floor.WorldBounds.Min * 2)} {Vec3Int.Nearest(floor.WorldBounds.Max * 2)}"),
    ];

    /// <summary>
    /// Steps after the spawner, which starts floors and so raises the multiplier, and before any block that it drops.
    /// </summary>
    sealed class OneCoinForEachBlock : Component
    {
        protected override void Update() => (Controller.levels.levelsMultiplier, Controller.levels.current.moneyPerBlock) = (1, 1);
    }
}
