namespace Stackory.Game.Progression;

public sealed partial class LevelsController
{
    const float SAVING_PERIOD = 2;

    /// <summary>The floor count of a cloud upload that the save worker asks for, or -1.</summary>
    public volatile int LastProgressForAndroid = -1;

    readonly TimeFeature savingProgress = new();
    readonly MyExecutor saveExecutor = new();
    readonly SaveCopy saveCopy = new();
    readonly Dictionary<int, LocationSettings> snapshots = [];
    readonly Dictionary<int, ArraysByLength<int>> queuedFloors = [];

    /// <summary>The open location is completely loaded and worth keeping.</summary>
    bool isSaving;

    /// <summary>A periodic save is being written.</summary>
    bool savingProcess;

    // What the worker writes next. Like the copies, it is set again only once the worker has written the last.
    SettingsV2? queuedState;
    TournamentFeature.Tournament? queuedTournament;

    // Made once: a save every two seconds would otherwise leave a few delegates behind each time.
    Action? save, writeQueued, periodicSaveWritten;

    public void ScheduleSavingProgress()
    {
        isSaving = true;
        savingProgress.RunAfterDelay(SAVING_PERIOD, save ??= Save);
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
            saveExecutor.Execute(periodicSaveWritten ??= PostedToThisHost(OnPeriodicSaveWritten));
        }
    }

    protected override void OnQuit()
    {
        Analytics.SendAppLifetimeQuit();
        if (!isSaving) return;
        PickupMoneyAndResources();
        SaveAll(force: true);
    }

    /// <summary>An action that has another run on the main thread of the host that runs now.</summary>
    static Action PostedToThisHost(Action action)
    {
        var host = Host.Current;
        return () => host.Post(action);
    }

    void OnPeriodicSaveWritten()
    {
        savingProcess = false;
        if (isSaving) ScheduleSavingProgress();
    }

    // The worker gets copies: the game goes on changing its own state while they are encoded.
    void QueueWrite()
    {
        (queuedState, queuedTournament) = (saveCopy.Take(Controller.game.GetSettings(Snapshot())), tournamentFeature.TakeCopyToSave());
        saveExecutor.Execute(writeQueued ??= WriteQueued);
    }

    void WriteQueued()
    {
        PersistentManager.Save(queuedState!);
        if (queuedTournament is { } tournament) PersistentManager.SaveTournamentSaving(tournament);
    }

    // What is owed is saved as if it had arrived, so that not even a power cut loses it. The record becomes the location's own,
    // and is filled again in place at the next save, which the save copy does not mind: it takes its copy at once.
    LocationSettings Snapshot()
    {
        var index = Controller.game.location.index;
        if (!snapshots.TryGetValue(index, out var snapshot)) snapshots[index] = snapshot = new();

        snapshot.characters = Sized(snapshot.characters, characters.Count);
        for (var i = 0; i < characters.Count; i++) snapshot.characters[i] = new() { name = characters[i].info.name, level = characters[i].level };
        snapshot.tasks = Sized(snapshot.tasks, tasks.Length);
        for (var i = 0; i < tasks.Length; i++) snapshot.tasks[i] = tasks[i].ToSettings();
        snapshot.resources = Sized(snapshot.resources, resources.Length);
        for (var i = 0; i < resources.Length; i++) snapshot.resources[i] = resources[i] + Owed.Resource(i);
        snapshot.floorTypes = Sized(snapshot.floorTypes, types.Length);
        for (var i = 0; i < types.Length; i++) snapshot.floorTypes[i] = types[i].ToSettings();
        // The queue is one floor shorter whenever a floor starts, and longer again when the next is ordered.
        if (!queuedFloors.TryGetValue(index, out var queues)) queuedFloors[index] = queues = new();
        snapshot.nextFloors = queues.Of(levels.Count);
        levels.CopyTo(snapshot.nextFloors);

        snapshot.points = points + Owed.Coins;
        snapshot.floorsHistory = Sequence.floorsHistory;
        snapshot.lastFloorCount = Sequence.index;
        snapshot.milestones = milestones;
        snapshot.displayedTasksCount = displayedTasksNumber;
        snapshot.lastTimestamp = IsStarted ? FullTime : NO_TIME;
        return snapshot;
    }

    static T[] Sized<T>(T[] array, int length) => array.Length == length ? array : new T[length];

    void ServeSaveWorker()
    {
        PersistentManager.time = (float)Clock.Now;
        if (LastProgressForAndroid <= 0) return;
        PersistentManager.SendToCloud(LastProgressForAndroid);
        LastProgressForAndroid = -1;
    }
}
