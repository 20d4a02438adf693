using System.Numerics;

namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    const string InteriorBlock = "navy";

    const int LowestRowsOpen = 2;

    readonly FloorBaker baker = new();

    /// <summary>Where each finished floor is baked, before it goes into the spare that fits it.</summary>
    readonly BlockGroupNode bake = new();

    /// <summary>The rooms below the current floor's stair hole.</summary>
    readonly BlockGroupNode stairsMesh = new() { Name = "Stairs", CastsShadows = false };

    /// <summary>
    /// Gives what is baked anew with each floor the room that the busiest floors need from the start, rounded up to the powers of
    /// two that a mesh grows to: the rooms below the stair hole some 4,500 opaque and 3,800 see-through corners, a floor's bake
    /// some 3,400 opaque and, for a floor of glass, 5,200 see-through ones.
    /// </summary>
    void MakeRoomForBakes()
    {
        stairsMesh.solid.EnsureRoom(8192, 8192);
        stairsMesh.translucent.EnsureRoom(4096, 8192);
        bake.solid.EnsureRoom(4096, 8192);
        bake.translucent.EnsureRoom(8192, 8192);
    }

    /// <summary>The baked floors are those from this number up to <see cref="HighestBakedLevel"/>, with none missing.</summary>
    public int LowestBakedLevel => HighestBakedLevel - oldLevels.Count + 1;

    public int HighestBakedLevel { get; private set; } = -1;

    /// <summary>
    /// Bakes the grid's lowest rows as the newest finished floor, unless the history view has only redrawn an old one.
    /// </summary>
    public void SwapChunksContentAndDrawPreviousFloor(int offset, int level)
    {
        if (HighestBakedLevel >= level) return;

        HighestBakedLevel = level;
        DropFloorsBeyond(Sequence.visibilityCount - 1);
        baker.BakeShell(bake, offset, sequence.grid);

        // A door that fell into place is not in the grid, and an entrance must not lose it.
        foreach (var block in customPool)
        {
            ref readonly var door = ref block.bounce.type;
            if (block is { Active: true, Door: not null } && door.Row >= 0 && door.Row < offset
                && !sequence.cubes[door.parameters.x, door.Row, door.parameters.z].Exists) baker.AddModel(bake, door, door.Row);
        }
        Paint(oldLevels.AddOnTop(offset, bake));
    }

    public void CreateMeshAroundStairs(int startX, int endX, int startY, int endY, int startZ, int endZ)
    {
        stairsMesh.LocalPosition = Vec3.Zero;
        baker.BakeInterior(stairsMesh, new(new(startX, startY, startZ), new(endX, endY, endZ)), sequence.grid);
    }

    /// <summary>Follows the grid down by a number of rows, with every live object, the scenery and the camera.</summary>
    public void EndOfTheLevel(int offset, int level)
    {
        RemoveDoors();
        foreach (var blocks in (ReadOnlySpan<Pool<BlockObject>>)[pool, batchPool, customPool, paintingsPool])
            foreach (var block in blocks)
                if (block.Active && !block.bounce.Sink(offset)) block.Active = false;
        for (var i = chests.Count - 1; i >= 0; i--)
            if (!chests[i].Sink(offset)) RemoveChest(i);

        foreach (var coin in coinPool) coin.Sink(offset);
        foreach (var token in resourcePool) token.Sink(offset);
        foreach (var smoke in smokePool) smoke.LocalPosition += Vec3.Down * offset;
        npcController.EndOfTheFloor(level, offset);

        stairsMesh.LocalPosition += Vec3.Down * offset;
        TranslatePlanes(offset);
        asteroids.Sink(offset);
        cameraSmooth.ChangeY(offset);
        chunks.MarkAll();
    }

    /// <summary>Empties the scene of its tower. Coins in the air fly on.</summary>
    public void Clear()
    {
        pool.HideAll();
        batchPool.HideAll();
        customPool.HideAll();
        paintingsPool.HideAll();
        smokePool.HideAll();
        resourcePool.HideAll();
        RemoveDoors();
        ClearForNewLevel();
        npcController.Clear();

        chunks.Clear();
        stairsMesh.Clear();
        oldLevels.Clear();
        this.KillTweens();
        (isPaused, HighestBakedLevel) = (false, -1);
    }

    /// <summary>Takes the blocks out of the air as landed, without any effects. The caller redraws the chunks.</summary>
    public void DisableFallingBlocks()
    {
        RecordFallingBlocks();
        foreach (var blocks in (ReadOnlySpan<Pool<BlockObject>>)[pool, batchPool, customPool, paintingsPool])
            foreach (var block in blocks)
                if (block.bounce.Enabled) block.Active = false;
    }

    /// <summary>Puts the blocks in the air into the grid already, so that a floor baked before they settle has no holes.</summary>
    public void RecordFallingBlocks()
    {
        foreach (var blocks in (ReadOnlySpan<Pool<BlockObject>>)[pool, batchPool, customPool, paintingsPool])
            foreach (var block in blocks)
                if (block.bounce.IsLanding)
                    foreach (var info in block.bounce.Blocks) sequence.AddToReadySilent(info);
    }

    BlockGroupNode Paint(BlockGroupNode floor)
    {
        floor.Paint(main, materials.translucent);
        return floor;
    }

    /// <summary>
    /// Adds the cells of the grid's lowest rows that lie under a ceiling, hold no opaque cube, and open onto a cell that is
    /// neither: the stair hole of the lowest floor in the grid, and the edges of whatever of its floor is still to come. The
    /// baked floor below is hollow, and leaves out its faces toward the hollows, so a ray can pass down through the insides of
    /// every floor; but first it passes through one of these, for the cubes around the others are drawn whole.
    /// </summary>
    void AddOpenCells(List<Bounds> openings)
    {
        const int Lines = Footprint.Side + 2;
        var (grid, toWorld) = (sequence.grid, Node.ToWorld);

        // By row and z, bit x + 1 for cell x, with a rim of lines and bits beyond the grid: the cells under a ceiling that hold
        // no opaque cube, and the cells that a ray crosses on its way to them.
        Span<uint> hollow = stackalloc uint[LowestRowsOpen * Lines], free = stackalloc uint[(LowestRowsOpen + 1) * Lines];
        free.Fill(~0u);
        for (var row = 0; row <= LowestRowsOpen; row++)
            for (var z = 0; z < Footprint.Side; z++)
            {
                var clear = ~0u;
                for (var x = 0; x < Footprint.Side; x++)
                    if (grid.cubes[x, row, z] is { block.type: BlockModelType.BLOCK }) clear &= ~(2u << x);
                var under = row < LowestRowsOpen ? (uint)grid.inner[row, z] << 1 & clear : 0;
                if (row < LowestRowsOpen) hollow[row * Lines + z + 1] = under;
                free[row * Lines + z + 1] = clear & ~under;
            }

        for (var row = 0; row < LowestRowsOpen; row++)
            for (var z = 0; z < Footprint.Side; z++)
            {
                // Toward the sides and up; down lies the hollow floor, which a ray reaches only through these cells.
                var at = row * Lines + z + 1;
                var (line, around) = (free[at], free[at - 1] | free[at + 1] | free[at + Lines]);
                var open = (hollow[at] & (line << 1 | line >> 1 | around)) >> 1;

                // A run of open cells along a line is one box.
                while (open != 0)
                {
                    var from = BitOperations.TrailingZeroCount(open);
                    var to = from + BitOperations.TrailingZeroCount(~(open >> from));
                    openings.Add(new Bounds(new(from - 0.5f, row, z - 0.5f), new(to - 0.5f, row + 1, z + 0.5f)).Transformed(toWorld));
                    open &= to < 32 ? ~0u << to : 0;
                }
            }
    }

    void DropFloorsBeyond(int kept)
    {
        while (oldLevels.Count > kept) oldLevels.DropLowest();
    }
}
