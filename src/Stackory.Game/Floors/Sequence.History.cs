using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

public sealed partial class Sequence
{
    /// <summary>The top floor and the one below it are drawn in full; under them stand the baked ones.</summary>
    public const int MaxDrawnFloors = visibilityCount + 2;
    const int LoneFloorHeight = 5;

    public void AddToHistory(FloorSettings settings) => floorsHistory.Add(settings);

    /// <summary>The floor at a position of the history, counted from 0; none past its end.</summary>
    public FloorSettings? GetHistoryLevel(int level) => level >= 0 && level < floorsHistory.Count ? floorsHistory[level] : null;

    /// <summary>Rebuilds a saved tower in the cleared grid. Floors too far down to be seen are only counted.</summary>
    /// <param name="lastFloorCount">How many blocks of the top floor stand.</param>
    public void DrawHistory(List<FloorSettings> floorQueue, int lastFloorCount)
    {
        floorsHistory = floorQueue;
        records.MakeRoom(floorsHistory);
        var top = floorQueue.Count - 1;
        if (top < 0) return;
        if (top == 0) map.height = LoneFloorHeight;

        var skipped = Math.Max(0, floorQueue.Count - MaxDrawnFloors);
        if (skipped > 0) Levels.PlusLevels(skipped);

        for (var i = skipped; i <= top; i++)
        {
            if (i != top || lastFloorCount != 0) Levels.PlusLevel();
            Draw(floorQueue[i], isLast: i == top, nextIsLast: i == top - 1, lastFloorCount, isFirst: i == 0);
        }

        if (floorsHistory.Count == 1) map.height = map.cur.size.Y;
        ReportDrawnFloors();
    }

    /// <summary>Puts a floor on the tower at once: the last two in full, any other only as a baked shell.</summary>
    /// <param name="count">How many blocks of the last floor to draw.</param>
    public void Draw(FloorSettings settings, bool isLast, bool nextIsLast, int count, bool isFirst)
    {
        Analytics.SendCurrentFloor(settings);
        if (nextIsLast)
        {
            DrawInFull(settings, int.MaxValue);
            RaiseOffset();
        }
        else if (isLast)
        {
            DrawInFull(settings, count);
            if (!HasNext() && !isPreparing) Prepare();
        }
        else
        {
            DrawShell(settings, isFirst);
        }
    }

    /// <summary>Records the rest of the current floor in the grid, without objects and ignoring its flags.</summary>
    public void DrawCurrentFloorToEnd()
    {
        while (HasNext()) AddToReadySilent(GetNext());
    }

    void DrawShell(FloorSettings settings, bool isFirst)
    {
        var below = map.Top;
        var floor = map.PrepareNextLevelSyncFast(settings, grid, offset);
        map.height = floor.size.Y;

        if (below is not null) PutCeiling(below, GroundRow);
        grid.Put(floor.floor, offset);
        grid.Put(floor.outerWalls, offset);

        // The lowest floor drawn of a tall tower has no ceiling under it, and only serves the next one as the floor below.
        RaiseOffset();
        Trim(withStairs: false, createMesh: below is not null || isFirst, Levels.levelsCount);
    }

    void DrawInFull(FloorSettings settings, int count)
    {
        var below = map.Top;
        var floor = map.PrepareNextLevelSync(settings);
        Levels.UpdateProfit(floor.npcCount, floor.index);
        StartOrder(map.RegenerateSequence(floor, below));
        DrawBlocks(count, allowTrim: true);
    }

    /// <summary>Puts the order's blocks up to a position in place, each with its object.</summary>
    void DrawBlocks(int count, bool allowTrim)
    {
        while (index < count && HasNext())
        {
            var block = GetNextToDraw();
            if (block.Row >= 0) AddDrawn(block, Scene.CreateBlockWithoutFall(block, isNpc: true), allowTrim);
        }
    }

    BlockInfo GetNextToDraw()
    {
        var block = GetNext();
        if (block.mask.Has(FIRST_OF_THE_FLOOR)) block.level = Levels.levelsCount;
        return block;
    }

    void PutCeiling(FloorType floor, int row)
    {
        foreach (ref readonly var block in floor.ceiling) grid.Put(block, row);
    }

    void ReportDrawnFloors() => Levels.DrawnFloors(GetSequenceLength(isTrim: false), index, map.cur.index);
}
