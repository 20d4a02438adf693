/*
 * Judges a game by its state and words the first violation it finds, with the values that broke
 * the rule. CheckFrame throws that text as a SoakFailure, while Unrest returns it and leaves the
 * reaction to its caller. The private checks share one convention, null for a pass, so ?? chains
 * them and a later check runs only once the earlier ones have passed. They read the game through
 * the static members of Controller, which must be set up before either entry is called.
 */
namespace Stackory.Dev;

/// <summary>What holds after every frame, and what holds again whenever nothing asks for the player.</summary>
static class Soundness
{
    // A reopened tower draws its lowest floor only as a base for the next.
    const int FewestBakedOfTallTower = Sequence.visibilityCount - 1;

    /// <summary>
    /// Looked up on each use instead of stored, so a controller that is replaced is seen at once.
    /// </summary>
    static LevelsController Levels => Controller.levels;

    static UIController Ui => Controller.ui;

    static List<FloorSettings> History => Controller.sequence.floorsHistory;

    public static void CheckFrame(TestGame game)
    {
        // The pattern matches as soon as the list has one entry. Only the first error is reported,
        // and it hides a bad balance or count in the same frame.
        if (game.Errors is [var error, ..]) throw new SoakFailure($"an error was logged: {error}");
        if ((BadBalance() ?? BadFloorCount() ?? BadQueueStrip()) is { } fault) throw new SoakFailure(fault);
    }

    /// <summary>The first thing that is not as it should be in a game at rest.</summary>
    public static string? Unrest(TestGame game) => NotGivenBack(game.Stage) ?? StrayControl() ?? LostOffer() ?? BadBakedFloors();

    static string? BadBalance()
    {
        if (!IsAmount(Levels.points) || !IsAmount(Levels.Owed.Coins))
            return $"the coins are {Levels.points}, with {Levels.Owed.Coins} owed";
        if (Controller.game.hard < 0) return $"the gems are {Controller.game.hard}";
        return Array.TrueForAll(Levels.resources, IsAmount) ? null : $"the resources are {string.Join(", ", Levels.resources)}";

        // Zero passes and NaN fails. IsFinite is what stops positive infinity, which would pass
        // the comparison with zero.
        static bool IsAmount(double amount) => double.IsFinite(amount) && amount >= 0;
    }

    // A floor is in the history from the moment it stands ready, and is counted with its first block.
    static string? BadFloorCount()
    {
        // The history may be one ahead, never behind. With 7 floors counted, 8 in the history pass
        // only while the sequence index is 0; with none counted, 1 passes at any index.
        var isWaiting = History.Count == Levels.levelsCount + 1 && (Controller.sequence.index == 0 || Levels.levelsCount == 0);
        var agrees = isWaiting || History.Count == Levels.levelsCount;
        return agrees ? null : $"{Levels.levelsCount} floors are counted, and the history has {History.Count}";
    }

    static string? BadQueueStrip()
    {
        int[] orders = [.. Levels.levels.ToArray().Where(entry => entry != LevelsController.BONUS_FLOOR)];
        var icons = Ui.floorsQueue.Icons;
        // The lengths are compared first because Zip stops at the shorter side, so a missing or
        // surplus icon would go unnoticed. A negative order still needs an icon, but any sprite
        // will do.
        var agrees = orders.Length == icons.Count
            && orders.Zip(icons).All(slot => slot.First < 0 || slot.Second.Sprite == UIController.GetFloorPreview(slot.First));
        return agrees ? null : $"the queue is [{string.Join(", ", orders)}], and its strip shows {icons.Count} icons that differ";
    }

    static string? NotGivenBack(TutorialController stage)
    {
        TimeFeature[] timers = [Levels.speedFeature, Levels.holdManagerFeature, Levels.droneFeature, Levels.doubleSpeedFeature];
        var camera = CameraForwardSmooth.Rig;
        if (stage.isBusy || stage.foreground.Active || stage.container.Active) return "the stage is still held";
        if (Ui.isDarkerOverUIShown || Ui.FindAll<Darker>().Exists(dimmer => dimmer.IsActiveInWorld))
            return "the screen is still dimmed";
        if (Pointer.WidgetAt(TestGame.OpenScene) is { } cover) return $"{cover} still covers the tower";
        if (!Levels.IsUndisturbed) return "a bonus floor, a challenge, a load or the history view is still under way";
        if (Controller.ambient.backgroundsCount != 0) return "the music is still turned down";
        if (Clock.Scale != 1 || AudioSource.AllPaused) return "the game is still stopped for a video";
        if (timers.Any(timer => timer.isPaused)) return "a booster's timer is still stopped";
        if (Levels.Owed is not { Coins: 0, Gems: 0 }) return "a reward has not arrived";
        // A paused mesh is accepted while the history is empty; from the first floor on it counts
        // as stopped.
        if (Controller.mesh is { mode: not GameMode.AUTO } || (Controller.mesh.isPaused && History.Count > 0))
            return "the spawner is still stopped";

        var isDriven = camera.manual || camera.isUserInputRotation || camera.isUserInputScale || camera.isUserInputTranslation;
        // The camera may be off its target by up to 1 either way. A NaN delta fails the
        // comparison, and the length exposes a NaN or infinite coordinate.
        var isInPlace = MathF.Abs(camera.TargetYDelta()) <= 1 && float.IsFinite(camera.Node.Position.Length());
        return isInPlace && !isDriven ? null : "the camera is not back";
    }

    static string? StrayControl()
    {
        // The failure text gives a control's position in this array, counted from 0, so reordering
        // changes what the number means. The map button, when added, is 12.
        Button[] controls =
        [
            Ui.addNewFloor, Ui.upgrades, Ui.fastUpgrade.button, Ui.openSettings, Ui.coinsShopButton, Ui.gemsShopButton,
            Ui.charactersButton, Ui.shopButton, Ui.tasksButton, Ui.viewButton, Ui.doubleMoneyButton, Ui.GetFastFloorByIndex(0),
        ];

        // The bar that carries the map button steps aside while the hold manager builds.
        if (!Controller.mesh.isHold) controls = [.. controls, Ui.mapButton];
        if (Array.Find(controls, control => !ScriptedPlayer.CanReach(control)) is { } stray)
            return $"control {Array.IndexOf(controls, stray)}, {stray}, is out of reach";
        // The separator is part of the match, so that a counter showing 12 does not pass for floor
        // 2.
        if (!Ui.floorsCounter.Text.EndsWith($"{Localization.SPACE}{Levels.levelsCount}"))
            return $"floor {Levels.levelsCount} is shown as '{Ui.floorsCounter.Text}'";
        return Ui.floorsQueue.IsActiveInWorld ? null : "the queue strip is hidden";
    }

    /// <summary>Each of these is always either on offer or counting down to it.</summary>
    static string? LostOffer()
    {
        if (!Controller.game.IsAllTutorials()) return null;
        // Time still left counts as a proper countdown, so the button is tested only once the time
        // has run out.
        if (Levels.speedFeature.time <= 0 && !ScriptedPlayer.CanTap(Ui.speedButton.button))
            return "the speed button never comes back";
        if (Levels.holdManagerFeature.time <= 0 && !ScriptedPlayer.CanTap(Ui.holdManager.button))
            return "the hold manager never comes back";
        if (Levels.droneFeature.time <= 0 && Controller.mesh.drone is not { Active: true, isFly: true })
            return "the drone never comes back";

        var isPrizeWaiting = Levels.tournamentFeature is { HasUnviewedResults: true } && Levels.IsStarted;
        return isPrizeWaiting && !ScriptedPlayer.CanReach(Ui.tournamentButton.button) ? "the tournament has no button" : null;
    }

    static string? BadBakedFloors()
    {
        var baked = Controller.mesh.oldLevels;
        // With 10 floors in the history and 4 entries in levelsHeights, floor 5 must be the last
        // one baked. Both sides are raised to at least 0, so a negative level means none.
        var highest = Math.Max(0, History.Count - 1 - Controller.sequence.levelsHeights.Count);
        if (Math.Max(0, Controller.mesh.HighestBakedLevel) != highest)
            return $"floor {Controller.mesh.HighestBakedLevel} was baked last, not floor {highest}";
        // A low tower needs all its floors up to the highest baked; a tall one may have one fewer
        // than visibilityCount. The upper bound also keeps the history index below from going
        // negative.
        if (baked.Count < Math.Min(highest, FewestBakedOfTallTower) || baked.Count > Math.Min(highest, Sequence.visibilityCount))
            return $"{baked.Count} floors are baked under floor {highest + 1}";

        // Walks down from the top, which is the last entry in the list. With highest at 5, depth 1
        // reads History[4] and is reported as floor 5.
        for (var (depth, y) = (1, 0f); depth <= baked.Count; depth++)
        {
            var floor = baked[baked.Count - depth];
            // Neighbours overlap by 1: sizes 10 and then 8 give -9 and then -16.
            y -= Controller.resources.LoadFloor(History[highest - depth].layoutName).size.Y - 1;
            if (!floor.Active) return $"baked floor {highest - depth + 1} is hidden";
            // The comparison has no tolerance, so the tower's own positions must round exactly as
            // this running sum does.
            if (floor.Position.Y != y) return $"baked floor {highest - depth + 1} stands at {floor.Position.Y}, not at {y}";
        }
        return null;
    }
}
