namespace Stackory.Game.Scene;

/// <summary>The block scene: the blocks that fall and land, the meshes they end up in, and the scenery around them.</summary>
public sealed partial class MeshController : Component
{
    public const int width = Footprint.Side, depth = Footprint.Side;

    /// <summary>The height at which the drone flies.</summary>
    public const float droneY = 12;

    public readonly NpcController npcController = new();
    public readonly Chunks chunks;
    public readonly BakedFloors oldLevels = new();
    public readonly BlockMaterials materials = new();
    public Drone? drone;

    readonly MapGenerator map = new();
    readonly Sequence sequence;
    readonly PaintingCreator paintingCreator;
    readonly Node pooled = new("Pool");
    readonly Pool<BlockObject> pool, batchPool, customPool, paintingsPool;
    internal readonly Pool<Coin> coinPool;
    readonly Pool<Pickup> resourcePool;
    readonly Pool<Smoke> smokePool;

    // A long game now and then lands more coins at once than the pool starts with, and the walkers of a floor drop a dozen
    // or so resource tokens at a time: those that the pools would make in play are made with the scene.
    const int CoinsAhead = 12, ResourcePickupsAhead = 16;

    public MeshController()
    {
        sequence = new(map);
        chunks = new(map, sequence);
        paintingCreator = new(materials.painting, BlockMaterials.PaintingsCount);
        var dust = Props.Dust();

        // Held building keeps about a hundred cubes in the air and a few hundred models in the working grid, and tapping a score
        // of batches. The pools are that large from the start, so that a busy floor never has to make more of them. Batches
        // have a pool of their own, so that only its few meshes come to hold the room of the largest batch.
        pool = new(() => new(faces: CubeMesh.SidesOfACube), pooled, count: 128);
        batchPool = new(() => new(), pooled, count: 32);
        customPool = new(() => new BlockObject().WithDoor(), pooled, count: 512);
        paintingsPool = new(() => new(faces: PaintingCreator.Sides), pooled, count: 16);
        coinPool = new(() => Props.Coin().Add(new Coin()), pooled, count: 20);
        resourcePool = new(() => Props.Spinning(null, main).Add(new Pickup()), pooled);
        coinPool.MakeAhead(CoinsAhead);
        resourcePool.MakeAhead(ResourcePickupsAhead);
        smokePool = new(() => new(dust), pooled, count: 40);
        MakeRoomForBakes();
    }

    public CameraForwardSmooth cameraSmooth => CameraForwardSmooth.Rig;

    /// <summary>The opaque block material of the open location.</summary>
    public Material main => materials.main;

    /// <summary>Has a chunk re-meshed late in the frame.</summary>
    public void RedrawChunk(int index) => chunks.Mark(index);

    public void RedrawChunk(int x, int y, int z) => chunks.MarkAround(x, y, z);

    protected override void OnCreate()
    {
        (Controller.mesh, Controller.map, Controller.sequence) = (this, map, sequence);
        Node.Add(npcController, chunks, oldLevels, stairsMesh, pooled, scenery);
        oldLevels.Openings = AddOpenCells;
        PaintBlocks();
    }

    protected override void OnFirstFrame()
    {
        var catalogue = Controller.resources.blocks;
        map.SetBlocks(catalogue);
        LoadChests(catalogue);
        baker.InteriorTile = catalogue.GetValue(InteriorBlock)?.texture?.side ?? default;
        blocksPerClick = blocksPerClickPermanent;
    }

    protected override void Update()
    {
        lastDoorTime -= Clock.Delta;
        if (mode == GameMode.AUTO && !isPaused) SpawnDueBlocks();
    }

    protected override void LateUpdate()
    {
        chunks.RedrawMarked();
        scenery.Follow(CameraForwardSmooth.main.Position);
    }
}
