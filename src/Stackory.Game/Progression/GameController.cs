/*
 * Turns saved data into a running game and back. On the first frame LoadGame fills gaps in the
 * loaded settings, copies gems and tutorial progress into members of this class, and opens the
 * last location. Play then changes those members, and settings lags behind until GetSettings
 * writes them back. A cloud copy with more floors goes through the same LoadGame.
 */
using System.Globalization;

namespace Stackory.Game.Progression;

/// <summary>Owns the game state: loads it, opens its locations, and keeps what they share, which is gems and the tutorial.</summary>
public sealed partial class GameController(Map map) : Component
{
    public const int tutorialStepsAll = 4;

    public SettingsV2 settings = new();
    public LocationSettings location = CreateEmptyLocation(0);
    public int tutorialSteps;

    /// <summary>The gem balance.</summary>
    public int hard
    {
        get;
        // Each assignment also refreshes the display, so code that loads or spends gems needs no
        // call of its own.
        set => Controller.ui.UpdateHard(field = value);
    }

    public Milestones.Milestone[] milestones => Milestones.milestones[location.index];

    public Landmark[] landmarks => Landmark.all[location.index];

    public Map Map => map;

    public void LoadGame(SettingsV2? loaded, bool applyPurchases)
    {
        settings = loaded ?? new();
        if (settings.locations.Length == 0) settings.locations = [CreateEmptyLocation(0)];
        // Without this, an index past the end of the array would make the next lookup throw.
        if (settings.lastLocation >= settings.locations.Length) settings.lastLocation = 0;
        location = settings.locations[settings.lastLocation];
        hard = settings.hard;
        tutorialSteps = settings.tutorialSteps;
        if (applyPurchases) RestorePurchases();

        map.Init(settings);
        map.ShowMoonFloors();
        OpenLocation();
        Levels.ActivateBoosters(settings.boosters);
        if (IsAllTutorials()) StartAfterTutorial();
        else Levels.StartTutorial(tutorialStepsAll);
    }

    /// <summary>Merges a snapshot of the open location into the game state, and returns that live state.</summary>
    public SettingsV2 GetSettings(LocationSettings snapshot)
    {
        snapshot.index = location.index;
        // Both references must point to the same snapshot, or later changes to location would miss
        // the entry in settings.
        location = settings.locations[snapshot.index] = snapshot;

        // Gems still owed are saved as if they had arrived: 50 held and 10 owed are stored as 60,
        // while hard stays 50.
        settings.hard = hard + Levels.Owed.Gems;
        settings.tutorialSteps = tutorialSteps;
        settings.purchases = purchases;
        settings.version = SettingsVersion.LAST;
        settings.boosters = Levels.RunningBoosters();
        return settings;
    }

    /// <summary>Adopts a cloud copy that holds more floors, as soon as that interrupts nothing.</summary>
    public void LoadedCloudSaving(SettingsV2 cloud)
    {
        Start(Adopt());

        IEnumerator<Wait> Adopt()
        {
            yield return Wait.Until(() => Levels.IsUndisturbed);
            // Compared after the wait, as floors may have been built meanwhile. On a tie the local
            // game stays.
            if (settings.FloorsInAll < cloud.FloorsInAll) LoadGame(cloud, applyPurchases: false);
        }
    }

    public bool MinusGems(int count)
    {
        // A negative count is refused, since subtracting it would add gems. Zero succeeds, and a
        // refusal leaves the balance unchanged.
        if (count < 0 || hard < count) return false;
        hard -= count;
        return true;
    }

    public bool IsAllTutorials() => tutorialSteps >= tutorialStepsAll;

    public void TutorialStepDone(int step)
    {
        // The step replaces the count and is not added to it, so reaching 4 ends the tutorial.
        tutorialSteps = step;
        if (IsAllTutorials()) StartAfterTutorial();
    }

    protected override void OnCreate()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Controller.game = this;
        Analytics.TryToCreateSocial();
        Analytics.InitCrashReporterHandler();
    }

    protected override void OnFirstFrame()
    {
        Host.Current.Device.KeepsScreenAwake = true;
        Analytics.Initialization();
        var local = LocalSettings.Get();
        Host.Current.Device.TargetFrameRate = 60;
        LoadGame(PersistentManager.Load(), applyPurchases: true);
        if (local.Quality == 1) Start(FrameRateTest.Run());
    }

    static void StartAfterTutorial()
    {
        Leaderboards.Login(false);
        Levels.StartSpeedButtonAndDrone();
    }
}
