namespace Stackory.Game.Progression;

public sealed partial class LevelsController
{
    const float SAVING_PERIOD = 2;

    /// <summary>The floor count of a cloud upload that the save worker asks for, or -1.</summary>
    public volatile int LastProgressForAndroid = -1;

    readonly TimeFeature savingProgress = new();
    readonly MyExecutor saveExecutor = new();
    readonly SaveCopy saveCopy = new();

    /// <summary>The open location is completely loaded and worth keeping.</summary>
    bool isSaving;

    /// <summary>A periodic save is being written.</summary>
    bool savingProcess;

    public void ScheduleSavingProgress()
    {
        isSaving = true;
        savingProgress.RunAfterDelay(SAVING_PERIOD, Save);
    }

    public void Save() => SaveAll(force: false);

    /// <summary>A forced save is on disk when this returns; a periodic one is written in the background and schedules the next.</summary>
    public void SaveAll(bool force)
    {
        if (force)
        {
            savingProgress.Cancel();
            LeaveHistoryView();

            // The copy is the one that a periodic save may still be writing.
            saveExecutor.Drain();
            QueueWrite();
            saveExecutor.Drain();
        }
        else if (isScrollMode) ScheduleSavingProgress();
        else if (!savingProcess)
        {
            savingProcess = true;
            QueueWrite();
            var host = Host.Current;
            saveExecutor.Execute(() => host.Post(OnPeriodicSaveWritten));
        }
    }

    protected override void OnQuit()
    {
        Analytics.SendAppLifetimeQuit();
        if (!isSaving) return;
        PickupMoneyAndResources();
        SaveAll(force: true);
    }

    void OnPeriodicSaveWritten()
    {
        savingProcess = false;
        if (isSaving) ScheduleSavingProgress();
    }

    // The worker gets copies: the game goes on changing its own state while they are encoded.
    void QueueWrite()
    {
        var state = saveCopy.Take(Controller.game.GetSettings(Snapshot()));
        var tournament = tournamentFeature.TakeCopyToSave();
        saveExecutor.Execute(() =>
        {
            PersistentManager.Save(state);
            if (tournament is not null) PersistentManager.SaveTournamentSaving(tournament);
        });
    }

    // What is owed is saved as if it had arrived, so that not even a power cut loses it.
    LocationSettings Snapshot() => new()
    {
        characters = [.. characters.Select(owned => new CharacterSettings { name = owned.info.name, level = owned.level })],
        tasks = Array.ConvertAll(tasks, task => task.ToSettings()),
        resources = [.. resources.Select((stock, index) => stock + Owed.Resource(index))],
        points = points + Owed.Coins,
        floorsHistory = Sequence.floorsHistory,
        lastFloorCount = Sequence.index,
        nextFloors = levels.ToArray(),
        milestones = milestones,
        displayedTasksCount = displayedTasksNumber,
        lastTimestamp = IsStarted ? FullTime : NO_TIME,
        floorTypes = Array.ConvertAll(types, type => type.ToSettings()),
    };

    void ServeSaveWorker()
    {
        PersistentManager.time = (float)Clock.Now;
        if (LastProgressForAndroid <= 0) return;
        PersistentManager.SendToCloud(LastProgressForAndroid);
        LastProgressForAndroid = -1;
    }
}
