namespace Stackory.Game.Progression;

// Floors that are bought for gems: built at once, and paid as if they had been watched.
public sealed partial class LevelsController
{
    const int WholeFloor = 99999, ChunkCount = 8;

    public void AddFloors(int floors)
    {
        LeaveHistoryView();
        Spawner.Pause();
        isCatchingUp = true;
        FinishTopFloor();

        // No floor that stays in sight is skipped: the history view lays old floors over their baked shells.
        var drawn = Math.Min(floors, Sequence.MaxDrawnFloors);
        Spawner.TranslatePlanesByFloors(floors - drawn);
        for (var left = floors - 1; left >= 0; left--)
        {
            PlusLevel();
            var floor = GetRandomNextFloorAndAddMoneyAndResources();
            Sequence.AddToHistory(floor);
            if (left < drawn) Sequence.Draw(floor, isLast: left == 0, nextIsLast: false, WholeFloor, isFirst: false);
            CountFinishedFloor();
        }
        for (var chunk = 0; chunk < ChunkCount; chunk++) Spawner.RedrawChunk(chunk);
        isCatchingUp = false;

        DrawnFloors(1000, 1000, Catalogue.GetIndexByLayoutName(Sequence.floorsHistory[^1].layoutName));
        for (var index = 0; index < typesCount; index++) RecheckCanBuy(index);
        PointsChanged(updateTask: true);
        Ui.UpdateResources(resources);
        ResumeBuilding();
    }

    /// <summary>Completes and bakes whatever stands on top: a floor in progress, one that waits to start, or a new location's hall.</summary>
    void FinishTopFloor()
    {
        if (Sequence.floorsHistory.Count == 0) Sequence.StartFirstFloor();
        if (IsFloorWaiting) FirstBlockOfTheFloor();
        FinishedFloorOffline();

        Spawner.DisableFallingBlocks();
        isLastBlockFalling = false;
        if (bonusStage == BonusStage.Falling) bonusStage = BonusStage.None;
        Sequence.DrawCurrentFloorToEnd();
        Sequence.RaiseOffset();
        Sequence.TrimFloors(startLevel: levelsCount - Sequence.levelsHeights.Count + 1);
    }

    FloorSettings GetRandomNextFloorAndAddMoneyAndResources()
    {
        var type = TakeOrderedType() ?? PayForBestType();
        var floor = RandomFloorOf(type);
        points += type.moneyPerFloor * levelsMultiplier;
        resources[type.index] += type.profit;
        return RandomPlacement(floor);
    }

    TypeFloor? TakeOrderedType()
    {
        while (!levels.Empty())
            if (TakeFromQueue(isAnimated: false) is >= 0 and var index) return types[index];
        return null;
    }

    TypeFloor PayForBestType()
    {
        var best = types.LastOrDefault(type => type.isOpen && type.FirstShortResource() is null, types[0]);
        PayCosts(best);
        return best;
    }
}
