using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

public sealed partial class Sequence
{
    /// <summary>The hall's build order, kept back until the player orders a floor.</summary>
    List<BlockInfo>? heldOrder;

    /// <summary>The floor that is placed and waits to become current.</summary>
    FloorType? prepared;

    bool isPreparing;

    /// <summary>Moves on to the next floor of the queue, when the current one is all handed out.</summary>
    public void CheckForNext()
    {
        if (sequence is not null && !HasNext() && prepared is null && !isPreparing && !isInScroll) Prepare();
    }

    /// <summary>Makes the prepared floor current once the current order is used up.</summary>
    public void CheckForNextPreparation()
    {
        if (prepared is null || HasNext()) return;

        RaiseOffset();
        StartOrder(map.GenerateNextLevel());
        floorsHistory.Add(prepared.settings);
        prepared = null;
    }

    /// <summary>Shows a new location's hall as far as its floor layer, and keeps the rest back.</summary>
    public void PrepareFirstLevel()
    {
        floorsHistory = [];
        records.MakeRoom(floorsHistory);
        var palette = Controller.resources.GetRandomPaletteForTier(0);
        map.height = map.PrepareNextLevel(new(ResourcesController.HALL, palette, 0, false, false, 0, 0, isRandDelta: false)).size.Y;

        var order = map.GenerateNextLevel();
        StartOrder(order);
        DrawFloor();

        order[index] = order[index] with { mask = order[index].mask | FIRST };
        (heldOrder, sequence) = (order, null);
        Scene.SetupNpcController();
    }

    /// <summary>Lets the hall's remaining blocks be handed out. Further calls do nothing.</summary>
    public void StartFirstFloor()
    {
        if (heldOrder is null) return;

        floorsHistory.Add(map.cur.settings);
        (sequence, heldOrder) = (heldOrder, null);
    }

    /// <summary>Counts the current floor as finished: the next one starts in its ceiling's row.</summary>
    public void RaiseOffset() => RaiseOffset(map.cur);

    void RaiseOffset(FloorType finished)
    {
        levelsHeights.Enqueue(finished.Rows);
        offset += finished.Rows;
    }

    void Prepare()
    {
        if (Levels.GetNextFloor() is not { } next) return;

        isPreparing = true;
        prepared = map.PrepareNextLevel(DrawPlacement(next));
        CheckForNextPreparation();
        isPreparing = false;
    }

    FloorSettings DrawPlacement(NextLevelSettings next)
    {
        var settings = records.Take(next.layout, next.palette, 90 * Rng.Range(0, 3), Rng.Range(0, 2) == 0, Rng.Range(0, 2) == 0, isRandDelta: true);

        // The giant impostor has to face the camera.
        if (next.layout == "imposter")
            (settings.isFixedRotation, settings.deg, settings.flipX, settings.flipZ) = (true, 90 * Rng.Range(1, 3), false, false);
        return settings;
    }

    void StartOrder(List<BlockInfo> order)
    {
        (sequence, index) = (order, 0);
        grid.Enclose(map.cur, offset);
    }

    /// <summary>Puts the floor layer straight into the grid.</summary>
    void DrawFloor()
    {
        while (HasNext())
        {
            var block = GetNext();
            grid.Put(block, block.Row);
            if (block.mask.Has(LAST_OF_THE_FLOOR)) break;
        }

        RedrawChunks(0, ChunksPerBand);
        Levels.SetBlocksCount(GetCountToEnd());
    }
}
