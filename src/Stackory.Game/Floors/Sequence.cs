using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

/// <summary>Hands out the build order block by block, records what settles and moves on to the next floor.</summary>
public sealed partial class Sequence(MapGenerator map)
{
    /// <summary>How many finished floors stay in the scene as baked meshes.</summary>
    public const int visibilityCount = 40;

    /// <summary>The grid row at which a floor starts when no finished floor waits below it.</summary>
    const int GroundRow = 1;

    const int ChunksPerBand = 4;
    const int StairsHeadroom = 2;

    internal readonly WorkingGrid grid = new();

    /// <summary>The heights in rows of the finished floors that are still in the grid, oldest first.</summary>
    public readonly Queue<int> levelsHeights = new(7);

    /// <summary>The position of the next block in the build order.</summary>
    public int index;

    /// <summary>The grid row at which the floor under construction starts.</summary>
    public int offset = GroundRow;

    /// <summary>Every floor of the location, the one under construction last. This is the very list that is saved.</summary>
    public List<FloorSettings> floorsHistory = [];

    /// <summary>The records of the floors to come, with room for them in the history.</summary>
    public readonly FloorRecords records = new();

    List<BlockInfo>? sequence;

    // How many blocks were handed out since the outer walls began; -1 while the camera is not circling.
    int startOuterWalls = -1;

    /// <inheritdoc cref="WorkingGrid.cubes"/>
    public BlockInfo[,,] cubes => grid.cubes;

    /// <inheritdoc cref="WorkingGrid.inner"/>
    public int[,] inner => grid.inner;

    static MeshController Scene => Controller.mesh;

    public bool HasNext() => GetCountToEnd() > 0;

    public int GetCountToEnd() => sequence is null ? 0 : sequence.Count - index;

    /// <summary>The length of the build order, or with <paramref name="isTrim"/> of what is left of it.</summary>
    public int GetSequenceLength(bool isTrim) => isTrim ? GetCountToEnd() : sequence?.Count ?? 0;

    /// <summary>Takes the next block, stamped with the row at which its floor starts.</summary>
    public BlockInfo GetNext()
    {
        if (sequence is null || index >= sequence.Count) throw new InvalidOperationException("Sequence is empty");
        return sequence[index++] with { offset = offset };
    }

    /// <summary>Takes the next block to drop and makes room for it. A floor's last block makes the next floor current.</summary>
    public BlockInfo GetNextWith()
    {
        var block = GetNext();
        Orbit(block);

        if (block.mask.Has(LAST))
        {
            block.level = Levels.levelsCount;
            CheckForNext();
        }

        if (block.mask.Has(STAIRS))
            for (var above = 1; above <= StairsHeadroom; above++) KnockOff(block.parameters, block.Row + above);
        KnockOff(block.parameters, block.Row);
        return block;
    }

    /// <summary>Empties the grid and drops the build order, before another location is loaded.</summary>
    public void Clear()
    {
        grid.Clear();
        levelsHeights.Clear();
        objects.Clear();
        (sequence, heldOrder) = (null, null);
        (offset, index) = (GroundRow, 0);
        StopOrbit();
    }

    public void SetCameraToUp() => Scene.cameraSmooth.SetY(0);

    public void SetCameraToCenter() => Scene.cameraSmooth.SetTarget(new(Footprint.Center, 0, Footprint.Center));

    /// <summary>Takes the camera once round the tower while the outer walls go up.</summary>
    void Orbit(in BlockInfo block)
    {
        if (block.mask.Has(FIRST_OF_THE_OUTER_WALLS))
        {
            startOuterWalls = 0;
            Scene.cameraSmooth.IsRotation = true;
        }

        if (startOuterWalls < 0) return;

        // A catch-up can leave the count running on a floor with fewer walls, or none.
        var walls = map.cur.wallsCount;
        if (++startOuterWalls <= walls) Scene.cameraSmooth.SetOuterWalls((float)startOuterWalls / walls);
        if (startOuterWalls >= walls) StopOrbit();
    }

    void StopOrbit()
    {
        if (startOuterWalls < 0) return;

        startOuterWalls = -1;
        Scene.cameraSmooth.IsRotation = false;
    }

    void KnockOff(in BlockType column, int row)
    {
        if (grid.Take(column.x, row, column.z) is { Exists: true } inTheWay) Scene.DrawFallingBlock(inTheWay, row);
    }

    static void RedrawChunks(int first, int count)
    {
        for (var chunk = first; chunk < first + count; chunk++) Scene.RedrawChunk(chunk);
    }
}
