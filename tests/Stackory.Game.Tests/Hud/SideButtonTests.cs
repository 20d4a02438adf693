/*
 * Follows the buttons and timers at the side of the screen through their lives: stacking, counting
 * down, pausing, sliding out and coming back. UIController starts each of them, game time passes
 * with Step or Run, and the tests read positions and the texts of the timers. Waits often end on
 * half a second, so that a frame more or less does not change the number shown.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class SideButtonTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(3).Step();

    UIController Ui => game.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buttons_stack_in_the_order_they_came_and_close_the_gap_of_one_that_leaves()
    {
        Ui.ShowHoldManagerButton();
        Ui.DisableSpeedButtonAndSetTimer(1);
        Ui.ShowDoubleSpeedTimer();
        game.Step();
        // Places are 155 apart, starting at 77.5. When the middle one leaves, the timer drops from
        // 387.5 to 232.5.
        Assert.Equal((77.5f, 232.5f, 387.5f), (Ui.holdManager.AnchoredY, Ui.speedButton.AnchoredY, Ui.doubleSpeedTimer.AnchoredY));

        game.Run(2.3f);
        Assert.False(Ui.speedButton.Active);
        Assert.Equal((77.5f, 232.5f), (Ui.holdManager.AnchoredY, Ui.doubleSpeedTimer.AnchoredY));
    }

    [Fact]
    public void A_running_booster_counts_down_except_while_it_is_paused()
    {
        Ui.DisableSpeedButtonAndSetTimer(60);
        Assert.Equal(("01:00", false), (Ui.speedButton.timer.Text, Ui.speedButton.button.Interactable));

        // 58.5 s are left, shown as 00:58. The three paused seconds must not count, so one more
        // running second leads to 00:57.
        game.Run(1.5f);
        Ui.PauseSpeedButton();
        game.Run(3);
        Assert.Equal("00:58", Ui.speedButton.timer.Text);

        Ui.ResumeSpeedButton();
        game.Run(1);
        Assert.Equal("00:57", Ui.speedButton.timer.Text);
    }

    [Fact]
    public void A_booster_started_again_counts_its_own_time_down_from_the_start()
    {
        Ui.DisableSpeedButtonAndSetTimer(1);
        game.Run(2.3f);
        Ui.DisableSpeedButtonAndSetTimer(60);
        game.Run(30);
        // One countdown has run out and another has used 30 s. If either still had a say, the text
        // would not be 00:58 after 1.5 s.
        Ui.DisableSpeedButtonAndSetTimer(60);
        game.Run(1.5f);
        Assert.Equal("00:58", Ui.speedButton.timer.Text);
    }

    [Fact]
    public void An_offer_that_comes_while_its_button_slides_out_is_not_lost()
    {
        Ui.ActivateHoldManager(0);
        game.Run(0.65f);
        // The offer arrives 0.65 s after the button was used, while it slides out. The end of that
        // slide must not hide or disable it again.
        Ui.ShowHoldManagerButton();
        game.Run(1);
        Assert.Same(Ui.holdManager.button, Pointer.WidgetAt(TestGame.CentreOf(Ui.holdManager)));
        Assert.True(Ui.holdManager.button.Interactable);
    }

    [Fact]
    public void The_double_money_button_shows_the_time_left_and_then_the_offer_again()
    {
        Assert.Equal("5 MIN", Ui.doubleMoneyButton.timer.Text);
        game.Levels.doubleMoneyFeature.AppendTime(isAdWatched: true);
        game.Run(1.5f);
        Assert.Equal("4m58s", Ui.doubleMoneyButton.timer.Text);

        // Longer frames get through the five minutes in 1200 steps. With the 1.5 s before, the
        // booster has then run out.
        game.FrameTime = 0.25f;
        game.Run(300);
        Assert.Equal("5 MIN", Ui.doubleMoneyButton.timer.Text);
    }

    [Fact]
    public void The_ad_countdown_is_not_restarted_while_it_shows()
    {
        Ui.timeToAd.Show(3);
        game.Run(1.5f);
        Ui.timeToAd.Show(3);
        game.Step();
        // 1.5 s are left and are rounded up to 2; a restarted countdown would show 3.
        Assert.Equal("Ad in 2", Ui.timeToAd.text.Text);

        Ui.DisableAds(true);
        game.Run(0.4f);
        Assert.False(Ui.timeToAd.Active);
    }
}
