namespace Stackory.Dev;

// What the player does on the main screen.
public sealed partial class ScriptedPlayer
{
    // A floor's yield arrives only when it is built, so planning further ahead than this overshoots.
    const int FloorsAhead = 2;

    /// <summary>Leaves the coins alone, for the Moon.</summary>
    public bool IsSaving { get; set; }

    /// <summary>Opens the map, finds a planet and presses its button.</summary>
    public bool Visit(MapPlanetItem planet)
    {
        if (!TapAny(Ui.mapButton)) return false;
        game.Run(1);
        return ScrollAndTap(planet.button);
    }

    bool Manage() => OrderFloor() || Upgrade() || Collect() || (TakesOffers && Boost());

    bool OrderFloor()
    {
        // The tutorial's last step asks for three orders, however full the queue is.
        var isTold = Controller.tutorial.isBusy && Controller.game.tutorialSteps == TutorialController.UPGRADE;
        if (isTold) return TapAny(Ui.fastNewFloors.GetByIndex(0));
        if (Levels.levels.Count >= FloorsAhead) return false;

        var type =
            Prerequisite(Levels.types.Where(type => type.isOpen).Reverse().MaxBy(type => type.moneyPerBlock) ?? Levels.types[0]);
        if (FastButton(type) is { } button) return TapAny(button);
        if (!TapAny(Ui.addNewFloor)) return false;

        game.Run(0.5f);
        ScrollAndTap(Ui.buildMenu.items[type.index].build);
        return true;
    }

    /// <summary>The type itself when it can be built, or else what has to be built for it first.</summary>
    TypeFloor Prerequisite(TypeFloor type) =>
        type.FirstShortResource() is { } resource ? Prerequisite(Levels.types[resource]) : type;

    FastNewFloor? FastButton(TypeFloor type) =>
        Enumerable.Range(0, UIController.fastCount).Select(Ui.fastNewFloors.GetByIndex)
            .FirstOrDefault(button => button.Active && button.Type == type);

    bool Upgrade() => !IsSaving && game.Coins > Levels.min.price && TapAny(Ui.fastUpgrade.button);

    bool Collect()
    {
        if (Levels.tasks.Any(task => task.isCompleted) && TapAny(Ui.tasksButton)) return true;
        if (Levels.tournamentFeature is { isEnabled: false, isOffline: false, HasUnviewedResults: true }
            && TapAny(Ui.tournamentButton.button))
            return true;

        foreach (var thing in Controller.mesh.clickable)
        {
            var point = CameraForwardSmooth.main.WorldToScreen(thing.Position).XY;
            var isWaiting = thing is Drone { IsReady: true, isFly: true } || thing.Get<BonusChest>() is { isOpened: false };
            if (!isWaiting || !new Rect(Vec2.Zero, Screen.Size).Contains(point) || IsCovered(point)) continue;
            Tap(point);
            return true;
        }
        return false;
    }

    bool Boost() => !Controller.tutorial.isBusy && Controller.game.IsAllTutorials() && TapAny(
        FastButton(Levels.oddFloor), Ui.speedButton.button, Ui.holdManager.button,
        Levels.doubleMoneyFeature.isEnabled ? null : Ui.doubleMoneyButton);

    /// <summary>Turns the wheel over an open list until a button in it can be reached.</summary>
    bool ScrollAndTap(Button button)
    {
        const int MostNotches = 80;
        game.Host.Input.Cursor = Screen.Size / 2;
        for (var notch = 0; notch < MostNotches && button.IsActiveInWorld && !CanTap(button); notch++)
        {
            game.Host.Input.TurnWheel(MathF.Sign(TestGame.CentreOf(button).Y - Screen.Height / 2));
            game.Run(0.3f);
        }
        return TapAny(button);
    }
}
