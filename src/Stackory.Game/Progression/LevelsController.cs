namespace Stackory.Game.Progression;

/// <summary>
/// The progress of the open location and everything that changes it. Each concern has a file of its own;
/// this one holds what they share and the step of every frame.
/// </summary>
public sealed partial class LevelsController(Drone drone, UserInputCameraControl input, TimeToAd timeToAd) : Component
{
    public const int typesCount = 8;

    /// <summary>The floor-type indexes, and queue entries, of a bonus floor and of a special floor.</summary>
    public const int BONUS_FLOOR = -1, ODD_FLOOR = -2;

    public readonly HoldManagerFeature holdManagerFeature = new();
    public readonly SpeedFeature speedFeature = new();
    public readonly DroneFeature droneFeature = new();
    public readonly DoubleMoneyFeature doubleMoneyFeature = new();
    public readonly DoubleSpeedFeature doubleSpeedFeature = new();
    public readonly TournamentFeature tournamentFeature = new();

    public Enums.BalanceType balance = Enums.BalanceType.OLD_BUY;

    /// <summary>Nothing is under way that loading another state would cut short, and no popup offers what it would take back.</summary>
    public bool IsUndisturbed =>
        !IsBonusUnderway && !isScrollMode && mode != GameMode.TAP && loading is not { IsRunning: true }
        && !Ui.isDarkerOverUIShown && !Ad.IsPlaying;

    static TutorialController Stage => Controller.tutorial;
    static MeshController Spawner => Controller.mesh;
    static Sequence Sequence => Controller.sequence;
    static ResourcesController Catalogue => Controller.resources;

    /// <summary>A dialog has dimmed the screen. The hold manager keeps working for as long as there is something to build.</summary>
    public void PauseTimeDependentFeatures()
    {
        if (Spawner.isPaused) holdManagerFeature.Pause();
        speedFeature.Pause();
        droneFeature.Pause();
        doubleSpeedFeature.Pause();
    }

    public void ResumeTimeDependentFeatures()
    {
        holdManagerFeature.UnPause();
        speedFeature.UnPause();
        droneFeature.UnPause();
        doubleSpeedFeature.UnPause();
    }

    public void StartSpeedButtonAndDrone()
    {
        speedFeature.ShowFirstTime();
        holdManagerFeature.ShowFirstTime();
        droneFeature.StartFirstTime(drone);
    }

    public void StartTutorial(int tutorialStepsAll)
    {
        isFastUpgradeAd = true;
        Ui.StartTutorial(Stage, tutorialStepsAll);
    }

    public void SetTutorialStep(int step)
    {
        Controller.game.TutorialStepDone(step);
        Analytics.TutorialStep(step);
        if (step == TutorialController.FIRST_HALL)
        {
            Start(RestartClock());
            ScheduleSavingProgress();
        }
        UpdateTask(TaskType.TUTORIAL);
    }

    protected override void OnCreate() => Controller.levels = this;

    protected override void Update()
    {
        holdManagerFeature.Update();
        speedFeature.Update();
        droneFeature.Update();
        savingProgress.Update();
        doubleMoneyFeature.Update();
        doubleSpeedFeature.Update();
        tournamentFeature.Update();

        ellapsedTime += Clock.Delta;
        timeForFloor += Clock.Delta;
        WatchConnection();
        ServeSaveWorker();
    }
}
