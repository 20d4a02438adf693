/*
 * Brings blocks into the scene, either falling in, standing at rest, or thrown off the tower.
 * Models and paintings each get a pooled object through PlaceModel, while plain cubes wait in a
 * shared list until CreateSimpleBlocks drops them as one object. A cube placed at rest has no
 * object at all and appears through its redrawn chunk. Walkers and bonus chests are handed to
 * their own methods. Cubes waiting in the list do not fall until a cube with another head start or
 * material arrives, or CreateSimpleBlocks is called again.
 */
using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    const float KnockOffSpeed = 10;

    /// <summary>The plain cubes that will fall as one object, with their head start and material.</summary>
    readonly List<BlockInfo> cubes = new(16);
    /// <summary>
    /// Shared by all the cubes waiting in the list, and left over from the previous batch while it
    /// is empty.
    /// </summary>
    float lastOffset;
    Material? lastMaterial;

    /// <summary>Drops a block into its place.</summary>
    /// <param name="timeOffset">The seconds of its fall that have passed already.</param>
    public void CreateBlock(BlockInfo info, float timeOffset)
    {
        if (info.mask.Has(FIRST)) Levels.FirstBlockOfTheFloor();
        // The level is stamped before the block is handed on, because it travels with it:
        // FirstHitOfObject reads it back when a LAST block lands.
        if (info.mask.Has(FIRST_OF_THE_FLOOR)) info.level = Levels.levelsCount;
        if (info.mask.Has(LAST_OF_THE_FLOOR)) cameraSmooth.SetAxis(map.cur.center, map.cur.size);
        if (info.mask.Has(LAST)) Levels.CreateLastBlockOfTheFloor(info.level);

        // The order matters: a CHEST block that IsBonusChest turns down goes on to fall like an
        // ordinary block. Only that last branch moves the camera's target.
        if (info.block.type == BlockModelType.NPC) DropWalker(info);
        else if (info.mask.Has(BONUS) && info.name == Chest.Golden) DropGoldenChest(info);
        else if (info.block.type == BlockModelType.CHEST && Levels.IsBonusChest()) DropSmallChest(info);
        else
        {
            if (HasOwnObject(info)) PlaceModel(info, timeOffset).bounce.Fall(false, timeOffset, notify: true);
            else AddToBatch(info, timeOffset);
            cameraSmooth.SetTarget(new(info.parameters.x, 0, info.parameters.z));
        }
    }

    /// <summary>Puts a block where it rests, when a floor is redrawn.</summary>
    /// <returns>The block's model, if it has one.</returns>
    public BlockObject? CreateBlockWithoutFall(BlockInfo info, bool isNpc)
    {
        BlockObject? model = null;
        if (info.block.type == BlockModelType.NPC)
        {
            // Walkers are skipped unless asked for, and the result is then null, as it is for a
            // plain cube.
            if (isNpc) PlaceWalker(info, sequence.offset + 1).Node.Active = true;
        }
        else if (HasOwnObject(info)) FileDoor(model = PlaceModel(info, headStart: null));
        else RedrawChunk(info.parameters.x, info.Row, info.parameters.z);
        return model;
    }

    /// <summary>Throws a block off the tower, to make room for another in its cell of row <paramref name="y"/>.</summary>
    public void DrawFallingBlock(BlockInfo info, int y)
    {
        if (info.block.type == BlockModelType.NPC) return;

        // Set before the search, since FindObjectOf compares rows: with y = 7 and parameters.y = 2
        // the offset becomes 5.
        info.offset = y - info.parameters.y;
        var thrown = HasOwnObject(info) ? FindObjectOf(info) : null;
        // A plain cube is part of a chunk, so an object is taken to fly in its stead. A painting
        // that is not found is not replaced; its chunk is still redrawn.
        if (thrown is null && info.block.type != BlockModelType.PAINTING)
        {
            thrown = Take(info.block.mesh is null ? pool : customPool, info, BlockPose.Of(info, y));
            thrown.Active = true;
        }

        RedrawChunk(info.parameters.x, y, info.parameters.z);
        if (thrown is null) return;

        // Points level and outward from the middle of the floor.
        thrown.bounce.target = ((thrown.LocalPosition - map.cur.center) with { Y = 0 }).Normalized * KnockOffSpeed;
        thrown.bounce.Fall(isFalling: true, 0, notify: true);
    }

    /// <summary>An inactive block object for the caller to dress, place and activate. It goes when its floor is baked.</summary>
    public BlockObject GetBlock()
    {
        var block = customPool.GetCubeFromPool();
        block.Reset(new BlockInfo { offset = sequence.offset }, new(Vec3.Zero, Quat.Identity), main);
        return block;
    }

    /// <summary>
    /// AddToMesh uses the same test to decide whether a landed block is drawn into its chunk, so
    /// both must agree.
    /// </summary>
    static bool HasOwnObject(in BlockInfo info) => info.block.mesh is not null || info.block.type == BlockModelType.PAINTING;

    BlockObject Take(Pool<BlockObject> source, in BlockInfo info, BlockPose pose)
    {
        var block = source.GetCubeFromPool();
        block.Reset(info, pose, materials.For(info.block));
        block.SetType(info.block);
        return block;
    }

    /// <param name="headStart">None for a block that will not fall.</param>
    BlockObject PlaceModel(BlockInfo info, float? headStart)
    {
        var isPainting = info.block.type == BlockModelType.PAINTING;
        var pose = BlockPose.Of(info, info.Row);
        var model = Take(isPainting ? paintingsPool : customPool, info, pose);
        (model.bounce.type.mesh, model.bounce.type.yUp) = (model, info.parameters.ys == -1);
        if (isPainting) model.ShowPainting(paintingCreator);
        if (info.block.type == BlockModelType.DOOR) model.AddDoor();
        model.Active = true;

        // The item shares the model's pose but has an empty mask, so that landing does not run the
        // floor's LAST steps twice.
        if (info.parameters.i is { Length: > 0 } itemName)
        {
            var item = Take(customPool, info with { block = Controller.resources.blocks[itemName], mask = 0 }, pose);
            item.Active = true;
            if (headStart is not null) item.bounce.Fall(false, 0, notify: false);
        }
        return model;
    }

    /// <summary>Searched for, because a cell that was drawn rather than built does not know its object.</summary>
    BlockObject? FindObjectOf(in BlockInfo info)
    {
        foreach (var candidate in info.block.type == BlockModelType.PAINTING ? paintingsPool : customPool)
        {
            ref readonly var shown = ref candidate.bounce.type;
            var isInCell = (shown.parameters.x, shown.Row, shown.parameters.z) == (info.parameters.x, info.Row, info.parameters.z);
            // Hidden objects and those still moving are passed over.
            if (isInCell && shown.block == info.block && candidate.Active && !candidate.bounce.Enabled) return candidate;
        }
        return null;
    }

    void AddToBatch(in BlockInfo info, float headStart)
    {
        var material = materials.For(info.block);
        // The waiting cubes must go before the two fields change, because CreateSimpleBlocks drops
        // them with the old values.
        if (lastOffset != headStart || lastMaterial != material) CreateSimpleBlocks();
        (lastOffset, lastMaterial) = (headStart, material);
        cubes.Add(info);
    }

    void CreateSimpleBlocks()
    {
        if (cubes.Count == 0) return;

        // A single cube sits at its own cell; several share an object at the origin.
        var falling = (cubes.Count == 1 ? pool : batchPool).GetCubeFromPool();
        var position = cubes is [var only] ? new Vec3(only.parameters.x, only.Row, only.parameters.z) : Vec3.Zero;
        falling.Reset(cubes[0], new(position, Quat.Identity), lastMaterial ?? main);
        if (cubes.Count == 1) falling.SetType(cubes[0].block);
        else
        {
            falling.bounce.types.AddRange(cubes);
            falling.CreateCubes(cubes);
        }

        cubes.Clear();
        falling.Active = true;
        falling.bounce.Fall(false, lastOffset, notify: true);
    }
}
