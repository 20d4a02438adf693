/*
 * Follows the boosts and the drone through simulated time: when they are offered, how long they
 * last, what pauses them and what a restart keeps. One game with three floors is made for each
 * test and disposed after it, running at 0.1 seconds a frame unless a test changes that. The tests
 * tap a button, settle the dialog through Answer, and then read the feature's remaining time or
 * its effect on blocksPerClick, isHold or levelsMultiplier.
 */
namespace Stackory.Game.Tests.Progression;

public sealed class TimedFeatureTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(3);

    public TimedFeatureTests() => game.FrameTime = 0.1f;

    LevelsController Levels => game.Levels;

    /// <summary>
    /// Single throws unless exactly one prompt is open, so reading this also checks that dialogs do
    /// not pile up.
    /// </summary>
    static Prompt Prompt => World.Root.FindAll<Prompt>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_speed_boost_is_offered_runs_for_a_minute_outside_dialogs_and_is_offered_again()
    {
        Assert.False(game.Run(9.5f).Ui.speedButton.Active);
        game.Run(2).Tap(game.Ui.speedButton);
        Answer(isAccepted: true).RunUntil(() => Levels.speedFeature.isEnabled);
        Assert.Equal(4, Controller.mesh.blocksPerClick);

        // Opens the hold manager's dialog and leaves it open for 70 seconds, longer than the boost
        // lasts. The time left must not move meanwhile.
        game.Run(5).Tap(game.Ui.holdManager).Run(2);
        var left = Levels.speedFeature.time;
        Assert.Equal(left, game.Run(70).Levels.speedFeature.time);
        Assert.InRange(left, 50, 59);

        Answer(isAccepted: false).RunUntil(() => !Levels.speedFeature.isEnabled, limit: 62);
        Assert.Equal((1, false), (Controller.mesh.blocksPerClick, Levels.holdManagerFeature.isEnabled));
        // The next offer comes about twenty seconds after the boost ends: absent at 19.5, there at
        // 20.5.
        Assert.False(game.Run(19.5f).Ui.speedButton.Active);
        Assert.True(game.Run(1).Ui.speedButton.Active);
    }

    [Fact]
    public void The_hold_manager_orders_and_holds_for_a_minute_and_a_dialog_stops_it_only_with_the_spawner()
    {
        game.Run(12).Tap(game.Ui.holdManager);
        Answer(isAccepted: true).RunUntil(() => Levels.holdManagerFeature.isEnabled).Run(3);
        // The tower began with 3 floors and the test orders none, so the fourth was ordered by the
        // hold manager.
        Assert.Equal((4, true), (game.Floors, Controller.mesh.isHold));

        game.Tap(game.Ui.speedButton).Run(2);
        Assert.True(Levels.holdManagerFeature.IsOn);
        Answer(isAccepted: false).Run(3);

        // The same dialog is opened again with the spawner paused, and only this time is the
        // feature switched off under it.
        Controller.mesh.Pause();
        Assert.False(game.Tap(game.Ui.speedButton).Run(2).Levels.holdManagerFeature.IsOn);
        Answer(isAccepted: false).Run(3);
        Controller.mesh.Resume();

        game.RunUntil(() => !Levels.holdManagerFeature.isEnabled, limit: 58).Step(2);
        Assert.False(Controller.mesh.isHold);
    }

    [Fact]
    public void Videos_add_five_minutes_of_double_money_each_up_to_half_an_hour()
    {
        var (money, plain) = (Levels.doubleMoneyFeature, Levels.levelsMultiplier);
        game.Ads.Outcome = AdOutcome.ClosedEarly;
        Watch();
        Assert.Equal(plain, Levels.levelsMultiplier);

        game.Ads.Outcome = AdOutcome.Watched;
        Watch();
        // Watch runs half a second after the video, so 299.5 of the 300 seconds are left and show
        // as 4m59s.
        Assert.Equal((2 * plain, "4m59s"), (Levels.levelsMultiplier, money.GetTimeString()));

        // With the one before, seven watched videos would make 35 minutes; the time stops at 1800
        // seconds.
        for (var video = 0; video < 6; video++) Watch();
        Assert.InRange(money.Time, 1799, 1800);

        game.FrameTime = 0.25f;
        Assert.Equal(plain, game.Run(1800).Levels.levelsMultiplier);

        void Watch()
        {
            money.Activate();
            game.Run(0.5f);
        }
    }

    [Fact]
    public void Double_speed_adds_up_multiplies_with_the_other_boost_and_outlasts_a_restart_but_not_its_last_second()
    {
        Levels.doubleSpeedFeature.AppendTime(3600);
        Levels.doubleSpeedFeature.AppendTime(62);
        Levels.speedFeature.Enable();
        // The boosts multiply, 4 times 2 being 8, while times add: 3600 + 62 less one frame is
        // 3661.9 seconds, shown as 1:01:01.
        Assert.Equal((8, "1:01:01"), (Controller.mesh.blocksPerClick, game.Step().Levels.doubleSpeedFeature.GetTimeString()));

        game.CloseAndReopen().Run(1);
        Assert.Equal((2, true), (Controller.mesh.blocksPerClick, game.Ui.doubleSpeedTimer.Active));
        // Saving keeps whole seconds, so 3661.9 comes back as 3661 and a second of play leaves
        // 3660. By the same rule the 0.9 below comes back as nothing.
        Assert.Equal(3660, Levels.doubleSpeedFeature.Time, 0.5);

        Levels.doubleSpeedFeature.time = 0.9;
        game.CloseAndReopen().Run(1);
        Assert.Equal((1, false), (Controller.mesh.blocksPerClick, game.Ui.doubleSpeedTimer.Active));
    }

    [Fact]
    public void Double_money_outlasts_a_restart_in_a_save_that_a_reader_of_the_format_alone_still_reads()
    {
        var (money, plain) = (Levels.doubleMoneyFeature, Levels.levelsMultiplier);
        money.AppendTime(isAdWatched: true);
        Levels.doubleSpeedFeature.AppendTime(600);
        game.Run(191);
        var (left, speedLeft) = (money.Time, Levels.doubleSpeedFeature.Time);

        // Close runs before the bytes are read, so the file holds the final save. Of the video's
        // 300 seconds, 191 were played, which leaves the 109 expected below.
        var file = PlainReader.Read(File.ReadAllBytes(Path.Combine(game.Close().DataFolder, PersistentManager.Saving)));
        Assert.Equal([(DoubleSpeedFeature.SaveIndex, (long)speedLeft), (DoubleMoneyFeature.SaveIndex, 109)], file.Boosters);
        Assert.Equal(3, file.Floors);

        game.Open();
        Assert.Equal(left, Levels.doubleMoneyFeature.Time, 1.0);
        Assert.Equal((2 * plain, "1m47s"), (Levels.levelsMultiplier, game.Run(1.5f).Ui.doubleMoneyButton.timer.Text));
    }

    [Fact]
    public void The_drone_comes_after_forty_seconds_or_a_minute_later_when_a_tap_challenge_is_on()
    {
        Assert.False(IsDroneOut(game.Run(39.5f)));
        Assert.True(IsDroneOut(game.Run(1)));

        // The challenge begins at 35 seconds, before the drone is due at 40. It is still absent at
        // 99 and out at 101, a minute late.
        game.CloseAndReopen().Run(35).Levels.StartTapChallenge();
        Assert.False(IsDroneOut(game.Run(64)));
        Assert.True(IsDroneOut(game.Run(2)));

        static bool IsDroneOut(TestGame _) => Controller.mesh.drone is { Active: true };
    }

    TestGame Answer(bool isAccepted)
    {
        var button = isAccepted ? (Button)Prompt.confirm : Prompt.refuse;
        // Waits until the button is what a pointer at its centre would hit, since an earlier tap
        // could land on something covering it.
        return game.RunUntil(() => Pointer.WidgetAt(TestGame.CentreOf(button)) == button).Run(3).Tap(button);
    }
}
