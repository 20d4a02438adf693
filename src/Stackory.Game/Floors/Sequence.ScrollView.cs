namespace Stackory.Game.Floors;

public sealed partial class Sequence
{
    /// <summary>Old floors are on view, so no next floor is prepared.</summary>
    public bool isInScroll;

    /// <summary>The floor on view and the one below it. Each step refills the pair, so scrolling allocates nothing.</summary>
    (FloorType? previous, FloorType? current) levels;

    public int CurrentLevelHeight() => (levels.current ?? map.cur).size.Y;

    /// <summary>Lets go of the view's floors when the view closes.</summary>
    public void SetScrolling(bool enabled)
    {
        if (enabled) return;

        ResetScrolling();
        historyLevels = default;
    }

    public void ResetScrolling() => levels = default;

    /// <summary>One step of the history view: shows <paramref name="current"/> on top of <paramref name="previous"/>.</summary>
    /// <param name="count">How many blocks of the floor's order to put in place.</param>
    /// <param name="withTrim">The floor is the top one, and building goes on from it.</param>
    /// <param name="addCurrentToHistory">The floor is a new one.</param>
    /// <param name="withPrev">The grid does not hold the floor below the top one, which has to be drawn too.</param>
    /// <param name="withGlobalTranslation">The scenery follows the baked floors.</param>
    public void Draw(
        FloorSettings? previous, FloorSettings current, bool toUp, int count,
        bool withTrim, bool addCurrentToHistory, bool withPrev, bool withGlobalTranslation)
    {
        if (offset > GroundRow)
        {
            UncoverFinishedFloor();
            return;
        }

        var replacesObjects = !withTrim || withPrev;
        if (replacesObjects) Scene.HideCustomBlocks();

        var (below, floor) = ResolveStep(previous, current, toUp);
        if (addCurrentToHistory) floorsHistory.Add(current);
        map.cur = floor;
        var scroll = toUp && below is not null ? -below.Rows : floor.Rows;

        if (withTrim && below is not null) MakeRoomForTopFloor(below, withPrev);
        else MakeRoomForViewedFloor(below, floor, scroll);

        Scene.ClearForNewLevel();
        StartOrder(map.RegenerateSequence(floor, below));
        Levels.UpdateProfit(floor.npcCount, floor.index);
        DrawBlocks(count, allowTrim: withTrim);

        // A finished ceiling has sunk the floor below out of the grid, so its baked form shows again.
        if (withTrim && offset == GroundRow) Scene.TranslateOldLevels(scroll, withCamera: false);
        if (withGlobalTranslation) Scene.TranslatePlanesAsOldLevels();
        if (replacesObjects) Scene.TurnOffFast();

        // The top floor now belongs to the generator, which must never find its floors refilled by the view.
        if (withTrim) ResetScrolling();
    }

    /// <summary>The floor below the top one is still in the grid, so the first step down only takes its ceiling off.</summary>
    void UncoverFinishedFloor()
    {
        foreach (var block in sequence?.Take(index) ?? [])
            grid.Take(block.parameters.x, offset + block.parameters.y, block.parameters.z);

        Scene.mode = GameMode.SCROLL;
        RedrawChunks(0, 2 * ChunksPerBand);
        offset -= levelsHeights.Dequeue();
        ResetScrolling();
    }

    (FloorType? below, FloorType floor) ResolveStep(FloorSettings? previous, FloorSettings current, bool toUp)
    {
        var (forBelow, forFloor) = toUp ? (levels.current, levels.previous) : (levels.previous, levels.current);
        var below = previous is null ? null
            : toUp && forBelow?.settings == previous ? forBelow
            : map.PrepareNextLevelSyncNotFast(forBelow, previous, below: null);
        var floor = map.PrepareNextLevelSyncNotFast(forFloor, current, below);

        levels = (below, floor);
        return (below, floor);
    }

    void MakeRoomForViewedFloor(FloorType? below, FloorType floor, int scroll)
    {
        grid.Clear();
        Scene.TranslateOldLevels(scroll, withCamera: true);
        map.height = floor.size.Y;
        if (below is not null) DrawTopOf(below, GroundRow - below.Rows);
    }

    void MakeRoomForTopFloor(FloorType below, bool withPrev)
    {
        if (withPrev)
        {
            // Whole, because the mesh around the top floor's stairs is cut from it.
            grid.Clear();
            foreach (var group in (ReadOnlySpan<Dict>)[below.floor, below.outerWalls, below.innerWalls, below.furniture])
                grid.Put(group, GroundRow);
            DrawTopOf(below, GroundRow);
        }

        RaiseOffset(below);
        grid.Clear(fromRow: offset + 1);
        RedrawChunks(0, 2 * ChunksPerBand);
    }

    /// <summary>Draws what shows of a floor's two highest rows from outside.</summary>
    void DrawTopOf(FloorType floor, int baseRow)
    {
        foreach (ref readonly var wall in floor.outerWalls) DrawIfHigh(wall);
        foreach (ref readonly var piece in floor.furniture)
            if (piece.block.group == BlockGroup.SOLID) DrawIfHigh(piece);

        void DrawIfHigh(BlockInfo block)
        {
            if (block.parameters.y < floor.Rows - 1) return;

            block.offset = baseRow;
            grid.Put(block, block.Row);
            Scene.CreateBlockWithoutFall(block, isNpc: false);
        }
    }
}
