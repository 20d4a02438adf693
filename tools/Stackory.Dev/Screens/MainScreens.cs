/*
 * Brings the main screen into one state after another and yields a name when each is ready to be
 * looked at. The three parts each start a tower of their own: a young one, an old one and one for
 * effects. Within a part the states build on each other, so moving a step also changes the screens
 * after it.
 */
namespace Stackory.Dev;

/// <summary>The main screen from its first floors to its last, with the banners and effects that play on it.</summary>
public sealed class MainScreens : ScreenGroup
{
    public override string Name => "main";

    /// <summary>
    /// Concat starts a part only when the one before has ended, so its game is disposed before the
    /// next is made.
    /// </summary>
    public override IEnumerable<string> Tour(string language) => Early(language).Concat(Late(language)).Concat(Effects(language));

    static IEnumerable<string> Early(string language)
    {
        using var game = TestGame.WithTower(3, queued: 3, language: language, edit: save => save.locations[0].points = 25_000);
        var ui = game.Hold(6).Run(1).Ui;
        yield return "early";

        ui.FirstOpen(2, game.Levels.types[2], 1);
        game.Run(2);
        yield return "new-type";

        game.Run(2).Tap(ui.doubleMoneyButton).Run(1);
        yield return "double-money-empty";

        // The popup opened above stays open, so it is seen first without any time and now with
        // some.
        game.Levels.doubleMoneyFeature.AppendTime(isAdWatched: true);
        game.Run(1.5f);
        yield return "double-money";

        game.Tap(ui.doubleMoneyPopup.close).Run(1);
        ui.TapChallengeOn();
        game.Run(0.5f);
        ui.ShowTapChallengeAnnounce();
        ui.ShowTapHint(0);
        game.Run(0.7f);
        yield return "announce";

        ui.ShowLoading();
        game.Run(1.7f);
        yield return "loading";
    }

    static IEnumerable<string> Late(string language)
    {
        using var game = TestGame.WithTower(212, queued: 5, language: language, edit: save =>
        {
            (save.hard, save.locations[0].points) = (12_345, 888.88e12);
            // One amount per resource, from 999 to 3.2e45, so that the texts are seen at very
            // different magnitudes.
            save.locations[0].resources = [888.88e6, 472.5e15, 90.06e9, 555.55e3, 3.2e45, 640.04e6, 18e3, 999];
        });
        var (ui, levels) = (game.Ui, game.Levels);
        game.Hold(6).Run(1);
        ui.ShowSpeedButton();
        ui.ShowHoldManagerButton();
        game.Run(1);
        yield return "late";

        ui.PullCoins(TestGame.OpenScene, [0, 3, 7], () => { }, PullCoinType.COIN);
        ui.ShowFreeDroneCoins(new(560, 600, 0), 42.5e12);
        game.Run(0.75f);
        yield return "reward";

        levels.speedFeature.Enable();
        levels.holdManagerFeature.Enable();
        levels.doubleMoneyFeature.AppendTime(isAdWatched: true);
        levels.doubleSpeedFeature.AppendTime(12 * 3600);
        ui.timeToAd.Show(3);
        game.Run(1.5f);
        yield return "boosted";

        // Takes down the ad countdown shown for the previous screen, which would otherwise still
        // be up in this one.
        ui.timeToAd.Hide();
        ui.HideGlobalProgress();
        ui.ShowMapAlert();
        game.Run(1);
        yield return "last-milestone-reached";

        ui.HideScreenUI(withEye: false);
        ui.SetScrollIcon(ScrollIcon.UP, 150);
        game.Run(1);
        yield return "controls-away";
    }

    static IEnumerable<string> Effects(string language)
    {
        using var game = TestGame.WithTower(14, queued: 3, language: language).Run(1);
        var ui = game.Ui;
        World.Root.FindAll<Drone>().Single().Show(isOnCenter: true);
        // Waits for the last of the lights rather than for a fixed time. Single above throws
        // unless the scene holds exactly one drone.
        game.Run(3).RunUntil(() => ui.droneLights[^1].Active);
        yield return "drone-lights";

        var finger = new Vec2(400, 700);
        ui.showHand = true;
        // The finger stays down while the name is yielded and is released only when the tour goes
        // on.
        game.Press(finger).Run(0.15f);
        yield return "touch-marker";

        game.Release(finger).Ui.TakeShot();
        // Kept short, because the flash has to be caught while it is still playing.
        game.Run(0.3f);
        yield return "flash";
    }
}
