namespace Stackory.Dev;

/// <summary>An attentive player with one finger. It changes the game only by touching the screen and letting time pass.</summary>
public sealed partial class ScriptedPlayer(TestGame game)
{
    public bool IsHolding { get; private set; }

    /// <summary>Whether it watches the videos that it is offered.</summary>
    public bool TakesOffers { get; set; } = true;

    LevelsController Levels => game.Levels;

    UIController Ui => game.Ui;

    public static bool CanTap(Button? button) => button is { Interactable: true } && CanReach(button);

    /// <summary>A finger on the middle of the button would be on the screen, and on nothing else.</summary>
    public static bool CanReach(Button button) =>
        button.IsActiveInWorld && TestGame.CentreOf(button) is var centre
            && Screen.Rect.Contains(centre) && Pointer.WidgetAt(centre) == button;

    /// <summary>Does the one thing that the screen most asks for; when that is nothing, it holds for a frame.</summary>
    public void Act()
    {
        if (!Answer() && !Manage()) Hold();
    }

    public void PlayUntil(Func<bool> condition, float limit)
    {
        for (var end = game.Time.Now.AddSeconds(limit); !condition(); Act())
            if (game.Time.Now > end) throw new TimeoutException($"The player got no further than floor {game.Floors}");
        LetGo();
    }

    /// <summary>Deals with a prompt, a popup, an open menu or the tap challenge. False when there is none.</summary>
    public bool Answer()
    {
        var stage = Controller.tutorial;
        if (stage.AwaitsTap || (Levels.mode == GameMode.TAP && !IsCovered(TestGame.OpenScene) && !stage.isBusy))
        {
            Tap(TestGame.OpenScene);
            return true;
        }

        var refuse = TakesOffers ? null : stage.prompt.refuse;
        return TapAny(refuse, TakesOffers || !stage.prompt.confirm.Caption.Text.Contains("<sprite") ? stage.prompt.confirm : null)
            || AnswerPopup()
            || TapAny(Ui.buildMenu.close, Ui.floorTypesUpgrades.close, Ui.map.close, Ui.shop.close)
            || (Levels.isScrollMode && TapAny(Ui.viewButton));
    }

    /// <summary>Holds the scene for one frame.</summary>
    public void Hold()
    {
        if (IsHolding && IsCovered(TestGame.OpenScene) != Pointer.IsOverInterface(0)) LetGo();
        if (!IsHolding) game.Host.Input.Press(TestGame.OpenScene);
        IsHolding = true;
        game.Step();
    }

    public void LetGo()
    {
        if (IsHolding) game.Release(TestGame.OpenScene);
        IsHolding = false;
    }

    static bool IsCovered(Vec2 point) => Pointer.WidgetAt(point) is not null;

    bool AnswerPopup()
    {
        if (TakesOffers)
        {
            var moreDoubleMoney = Levels.doubleMoneyFeature.Time < DoubleMoneyFeature.TimePerVideo
                ? Ui.doubleMoneyPopup.button
                : null;
            if (TapAny(Ui.offlineProgress.collectMult, Ui.tapChallengePopup.topButton, moreDoubleMoney)) return true;
        }

        var finished = Array.FindIndex(Levels.tasks, task => task.isCompleted);
        return TapAny(
            Ui.offlineProgress.collect, Ui.tapChallengePopup.bottomButton, Ui.milestoneLandmarkPopup.button,
            Ui.tournamentWinPopup.claimButton, finished >= 0 ? Ui.tasksPopup.items[finished].button : null,
            Ui.tasksPopup.close, Ui.doubleMoneyPopup.close, Ui.tournamentPopup.close,
            Ui.charactersMenu.close, Ui.settingsPopup.close);
    }

    /// <summary>Taps the first of the buttons that a finger can reach.</summary>
    bool TapAny(params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
        {
            if (button is null || !CanTap(button)) continue;
            Tap(TestGame.CentreOf(button));
            return true;
        }
        return false;
    }

    void Tap(Vec2 point)
    {
        LetGo();
        game.Tap(point);
    }
}
