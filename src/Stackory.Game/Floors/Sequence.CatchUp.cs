using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

public sealed partial class Sequence
{
    /// <summary>The blocks assumed for a floor that is still in the queue.</summary>
    const int AverageFloorBlocks = 1200;

    /// <summary>Places at once the blocks that would have fallen while the player was away.</summary>
    /// <param name="nextLevelsCount">The length of the build queue.</param>
    /// <param name="getNext">Takes the next floor off the queue; none ends the catch-up.</param>
    /// <param name="blocksCount">Told how many blocks were placed on a floor, before the next one is taken.</param>
    /// <param name="npc">Told of each walker placed.</param>
    public void DrawCount(int count, int nextLevelsCount, Func<FloorSettings?> getNext, Action<int> blocksCount, Action npc)
    {
        if (sequence is null || count < 1) return;

        var detail = DetailFor(count, nextLevelsCount);
        Scene.RecordFallingBlocks();
        TrimCoveredFloors();
        if (index == 0) Levels.FirstBlockOfTheFloor();

        var left = count;
        while (true)
        {
            var placed = Math.Min(left, GetCountToEnd());
            for (var i = 0; i < placed; i++) CatchUpBlock(detail, npc);
            if (placed > 0) blocksCount(placed);
            left -= placed;

            if (left == 0 || getNext() is not { } settings) break;

            StartCatchUpFloor(settings);
            detail = DetailFor(left, --nextLevelsCount);
            if (detail == Detail.ObjectsAndWalkers) Scene.SetupNpcController();
        }

        if (left == count) return;

        ReportDrawnFloors();
        CheckForNext();
    }

    /// <summary>Bakes the finished floors whose ceilings are all handed out, before their last blocks have settled.</summary>
    public void TrimCoveredFloors()
    {
        var uncovered = sequence?.Take(index).Any(block => block.mask.Has(FIRST_OF_THE_FLOOR)) is true ? 0 : 1;
        while (levelsHeights.Count > uncovered)
            Trim(withStairs: levelsHeights.Count == 1, createMesh: true, level: floorsHistory.Count - levelsHeights.Count);
    }

    /// <summary>Only the floors that will end up near the top are worth their objects.</summary>
    Detail DetailFor(int blocks, int queuedFloors)
    {
        var ownBlocks = GetCountToEnd();
        var blocksAbove = Math.Min(Math.Min(queuedFloors, (blocks - ownBlocks) / AverageFloorBlocks) * AverageFloorBlocks, blocks);
        var untilCovered = ownBlocks + map.cur.ceilCount;

        if (blocksAbove < untilCovered) return Detail.ObjectsAndWalkers;
        return blocksAbove < untilCovered + AverageFloorBlocks ? Detail.Objects : Detail.GridOnly;
    }

    void StartCatchUpFloor(FloorSettings settings)
    {
        var below = map.cur;
        settings.isRandDelta = true;
        var floor = map.PrepareNextLevelSync(settings);
        floorsHistory.Add(settings);
        Levels.UpdateProfit(floor.npcCount, floor.index);

        RaiseOffset(below);
        StartOrder(map.RegenerateSequence(floor, below));
    }

    void CatchUpBlock(Detail detail, Action npc)
    {
        var block = GetNextToDraw();
        if (block.block.type == BlockModelType.NPC) npc();
        var model = detail == Detail.GridOnly ? null : Scene.CreateBlockWithoutFall(block, isNpc: detail == Detail.ObjectsAndWalkers);
        AddDrawn(block, model, allowTrim: true);

        if (block.mask.Has(FIRST)) Levels.StartedLevelOffline();
        if (block.mask.Has(LAST)) Levels.FinishedFloorOffline();
    }

    enum Detail { GridOnly, Objects, ObjectsAndWalkers }
}
