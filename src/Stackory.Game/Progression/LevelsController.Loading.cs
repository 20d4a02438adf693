namespace Stackory.Game.Progression;

public sealed partial class LevelsController
{
    public string locationName = "";

    Routine? loading;

    /// <summary>The section of the text table that holds the open location's tier names.</summary>
    public string GetLocalionTiers() => "tiers_" + locationName;

    /// <summary>Everything but the time away is in place when this returns; that part may have to wait for the server.</summary>
    public void LoadLocation(LocationSettings location)
    {
        // A load that still waits for the time would build its location's absence on this one.
        loading?.Stop();
        loading = Start(LoadLocationRoutine(location));
    }

    IEnumerator<Wait> LoadLocationRoutine(LocationSettings location)
    {
        var isNew = location.floorsHistory.Count == 0;
        if (types.Length == 0) Init();
        Clear();
        EnterLocation(location.index);
        RestoreEconomy(location);
        if (isNew) LayOutHall();
        else RestoreTower(location);
        if (tournamentFeature.tournament is null && PersistentManager.LoadTournament() is { } saved) tournamentFeature.Continue(saved);
        CatchUpWithFloors();
        RestoreTasks(location);
        if (Controller.game.OwnsGod && OwnedLevel(God) == 0) AddGod();
        ApplyBoosts();
        ClaimRewardOfLastFloor();

        if (!IsStarted)
        {
            if (!isNew) Ui.ShowLoading();
            yield return Wait.For(LoadTime());
            if (!isNew) Ui.HideLoading();
        }

        var away = (float)new TimeSpan(FullTime - location.lastTimestamp).TotalSeconds;
        if (IsStarted && location.lastTimestamp != NO_TIME && away > maxPauseTime)
        {
            AddFloorsInPause(away, withX3: true);
            CatchUpWithFloors();
        }

        // A new game is not worth saving before its first order, which is the tutorial's first step.
        if (!isNew || location.index != 0 || Controller.game.tutorialSteps >= TutorialController.FIRST_HALL) ScheduleSavingProgress();
        UpdateTasks();
        Stage.ReturnToLocation(location.index);
    }

    void Init()
    {
        SetRemindersSettings();
        costAndProfit = CostTable.Read(Assets.Text("cost_and_profit"));
        types = [.. Enumerable.Range(0, typesCount).Select(index => new TypeFloor(index, FirstOpen))];
        types[0].Open();
        current = min = types[0];
        nextForUnlock = types[1];
        Ui.UpdateTypes(types, resources, levelsMultiplier);
        Ui.UpdateResources(resources);
        CheckLastUpgrade();
        CalculateHoldSpeed();
        CastGuests();

        // Room for every character to be met before the turn comes round again, made before the first floor.
        previousBonusCharacters.EnsureCapacity(Catalogue.bonusFloorCharacters.Count);
        previousTapCharacters.EnsureCapacity(Catalogue.tapCharacters.Count);

        // There is one camera and one way of offering double money, so their answers change nothing yet.
        _ = (RemoteConfig.GetCameraType(), RemoteConfig.GetDoubleMoneyTalk());
        RemoteConfig.ActivateAndLoadValues(() => ApplyRemoteConfigParams(sendParams: false));
    }

    static void SetRemindersSettings() => Controller.notifications.configNotifications = RemoteConfig.GetNotifications();

    /// <summary>Takes up the configuration again, as fresh values would have to be.</summary>
    /// <param name="sendParams">Whether the values would be reported; there is nothing to report them to.</param>
    static void ApplyRemoteConfigParams(bool sendParams) => SetRemindersSettings();

    void Clear()
    {
        levels.Clear();
        (levelsCount, currentFloor, finishedFloors, levelsMultiplier) = (0, -1, 0, 1);
        (isLastBlockFalling, bonusStage, isOddFloorWaiting, isSaving) = (false, BonusStage.None, false, false);
        (current, min, oddFloor.moneyPerBlock) = (types[0], types[0], 0);
        savingProgress.Cancel();
        Owed.Clear();
        Stage.LeaveTower();
        Sequence.Clear();
        Spawner.Clear();
        Controller.map.Reset();
        Ui.Reset();
        previousBonusCharacters.Clear();
        previousTapCharacters.Clear();
        lastBonusFloorCharacter = null;
        foreach (var task in tasks) task.isClaimed = true;
        displayedTasksNumber = 0;
    }

    void EnterLocation(int index)
    {
        (locationFlow, locationName) = index == 0 ? ((LocationFlow)new Earth(this), "earth") : (new Moon(), "moon");
        Controller.skins.LoadLocationSkins(index);
        CharactersMenu.characterAvatarMaterial = Catalogue.locationMaterials[index].characterAvatar;
        locationFlow.Init();
    }

    void RestoreEconomy(LocationSettings location)
    {
        for (var i = 0; i < typesCount; i++)
        {
            resources[i] = location.resources.ElementAtOrDefault(i);
            types[i].Restore(i < location.floorTypes.Length ? location.floorTypes[i] : TypeFloor.NewSettings(i));
        }
        (points, lastCake, milestones) = (location.points, 0, location.milestones);

        // Room for all that the location pays once, which is reached in the middle of building.
        milestones.EnsureCapacity(Milestones.milestones[location.index].Length + Landmark.all[location.index].Length);
        MakePrizes(location.index);
        nextForUnlock = Array.Find(types, type => !type.isOpen);
        RestoreCharacters(location.characters);

        Ui.UpdatePoints(points);
        foreach (var type in types) type.UpdateAll();
        PointsChanged(updateTask: false);
        TryToChangeFastBuildIcons();

        levelsMultiplier = GetMultiplier(location.floorsHistory.Count);
        Ui.UpdateTypes(types, resources, levelsMultiplier);
        Ui.UpdateResources(resources);
        Ui.ShowForeverGlobalProgress();
    }

    static void LayOutHall()
    {
        Ui.FillCurrentFloorProgress(0, 1);
        Ui.SetLevelsCounter(0);
        Spawner.Pause();
        Sequence.PrepareFirstLevel();
    }

    void RestoreTower(LocationSettings location)
    {
        foreach (var entry in location.nextFloors)
            if (entry >= 0 && levels.Put(entry)) Ui.AddToFloorsQueue(entry, null, false);

        // A floor that has not started yet takes the head of the queue when it does, and that must not be a paid order.
        var top = location.floorsHistory[^1].layoutName;
        if (location.lastFloorCount == 0 && Catalogue.GetIndexByLayoutName(top) is < 0 and var marker) RestoreMarker(marker, top);

        // Drawing a complete top floor asks for the next one, whose kind depends on the milestone ahead.
        LoadMilestone(location.floorsHistory.Count);
        Sequence.DrawHistory(location.floorsHistory, location.lastFloorCount);
        Sequence.SetCameraToUp();
        finishedFloors = IsFloorInProgress ? levelsCount - 1 : levelsCount;
    }

    void RestoreMarker(int marker, string layout)
    {
        if (marker == BONUS_FLOOR) levels.AddFirst(BONUS_FLOOR);
        else PutOddFloorFirst(Catalogue.oddFloors.FirstOrDefault(floor => floor.layout == layout, Catalogue.oddFloors[0]));
    }

    void CatchUpWithFloors()
    {
        LoadMilestone(finishedFloors);
        locationFlow.FloorFinished(levelsCount);
        locationFlow.AddBlock(levelsCount);
    }
}
