namespace Stackory.Game.Progression;

// The life of one floor, from its first block to its last.
public sealed partial class LevelsController
{
    /// <summary>The blocks of the floor under construction, and how many of them have landed.</summary>
    public int count, falledBlocks;

    float timeForFloor;

    /// <summary>The floors whose end has been counted toward milestones, scenery and the tournament.</summary>
    int finishedFloors;

    bool isLastBlockFalling;

    public void SetBlocksCount(int blocks) => (count, falledBlocks) = (blocks, 0);

    public void FirstBlockOfTheFloor()
    {
        if (!levels.Empty()) MakeCurrent(TakeFromQueue(isAnimated: true));
        if (isOddFloorWaiting) PutOddFloorFirst(nextOddFloor);
        timeForFloor = 0;
        CalculateHoldSpeed();
        PlusLevel();
        UpdateProfit(Controller.map.cur.npcCount, current.index);

        Ui.SetLevelsCounter(levelsCount);
        UpdateFastUpgrade();
        Ui.UpdateTypes(types, resources, levelsMultiplier);

        // The hall's floor layer is there from the start.
        SetBlocksCount(Sequence.GetSequenceLength(isTrim: levelsCount == 1));
        Analytics.SendLevelStart(levelsCount, locationName);
        CheckForTapChallenge();
        UpdateTask(TaskType.FLOOR);
    }

    /// <summary>A block has landed.</summary>
    public void AddBlock()
    {
        if (falledBlocks == 0) Ui.UpdateCurrentFloorProgress(current.index);
        Ui.FillCurrentFloorProgress(++falledBlocks, count);
        locationFlow.AddBlock(levelsCount);
    }

    /// <summary>The last block has been spawned. After a bonus floor, building waits for its scene.</summary>
    public void CreateLastBlockOfTheFloor(int level)
    {
        isLastBlockFalling = true;
        Analytics.SendLevelFinish(level, (int)timeForFloor, locationName);
        if (current == bonus)
        {
            bonusStage = BonusStage.Falling;
            Spawner.Pause();
        }
        UpdateTask(current == oddFloor ? TaskType.BONUS_FLOOR : TaskType.FLOORS_COUNT);
    }

    /// <summary>The last block has landed.</summary>
    public void EndOfTheLevel(int level)
    {
        isLastBlockFalling = false;

        // Floors that were drawn while this block fell have counted its floor already.
        if (level <= finishedFloors) return;
        FinishUnwatchedFloorsUpTo(level - 1);

        if (Sequence.GetHistoryLevel(level - 1) is not null) Controller.light.LightOn();
        Sound.PlayFloorBuilt();
        CheckAppStoreReview();
        Vibration.FloorFinished();
        Analytics.EndOfTheLevel(level, locationName);
        Leaderboards.Report(level);
        Leaderboards.GetScores();
        CountFinishedFloor();
        PaceEarlyInterstitials(level);
        TryToStartTournament();
    }

    /// <summary>The last block has settled. A sculpture with nothing after it is put in the middle of the view.</summary>
    public void LastBlockOfTheFloor()
    {
        if (current == oddFloor && nextOddFloor.floor != NextFloorType.MUSHROOM && levels.Empty() && !Sequence.HasNext())
            Sequence.SetCameraToCenter();
    }

    /// <summary>Floors were drawn rather than built; the top one has <paramref name="index"/> of its blocks in place.</summary>
    public void DrawnFloors(int length, int index, int floorIndex)
    {
        // A last block that was overtaken may go with its floor, and never land.
        if (isLastBlockFalling) FinishUnwatchedFloorsUpTo(levelsCount - 1);
        isLastBlockFalling = false;

        MakeCurrent(floorIndex);
        Ui.SetLevelsCounter(levelsCount);
        ApplyBoosts();
        (count, falledBlocks) = (length, index);
        Ui.UpdateCurrentFloorProgressAndIcon(floorIndex);
        Ui.FillCurrentFloorProgress(falledBlocks, count);
    }

    public void StartedLevelOffline() => Analytics.SendLevelStart(levelsCount, locationName);

    public void FinishedFloorOffline() => FinishUnwatchedFloorsUpTo(levelsCount);

    void FinishUnwatchedFloorsUpTo(int level)
    {
        while (finishedFloors < level)
        {
            Analytics.SendLevelFinish(finishedFloors + 1, 0, locationName);
            Analytics.EndOfTheLevel(finishedFloors + 1, locationName);
            CountFinishedFloor();
        }
    }

    // Every floor passes here exactly once and in order, however it was finished: a milestone that is skipped jams the later ones.
    void CountFinishedFloor()
    {
        finishedFloors++;
        CheckMilestonesAndLandmarks(finishedFloors);
        locationFlow.FloorFinished(finishedFloors);
        tournamentFeature.AddLevel();
    }
}
