/*
 * Checks how floor types are upgraded, through the quick button and through the upgrade window. A
 * test sets the balance with CoinFlew, presses a button, and reads the outcome from Steps, the
 * coins or the texts. Open brings up the window and Hold keeps a button pressed for a given time.
 * Further tests cover the upgrade offered for a video, and what the views cost per frame.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class UpgradeTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(5).Run(1);

    Button Quick => game.Ui.fastUpgrade.button;
    FloorTypeUpgrades Window => game.Ui.floorTypesUpgrades;

    /// <summary>Rises by one with every upgrade and every unlock.</summary>
    int Steps => game.Levels.types.Sum(type => type.level + (type.isOpen ? 1 : 0));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0.1f, 1)]
    [InlineData(true, 0.9f, 5)]
    [InlineData(false, 0.1f, 1)]
    [InlineData(false, 0.9f, 5)]
    public void A_tap_upgrades_once_and_a_hold_repeats(bool isQuick, float seconds, int upgrades)
    {
        // Far more coins than the upgrades cost, so the length of the press alone decides how many
        // there are.
        game.Levels.CoinFlew(1e12);
        var (button, before) = (isQuick ? Quick : Open().upgradeButton, Steps);

        Hold(button, seconds);

        Assert.Equal(before + upgrades, Steps);
    }

    [Fact]
    public void The_window_upgrades_the_selected_type_for_its_price_and_warns_of_an_evolution()
    {
        var farm = game.Levels.types[1];
        game.Tap(Open().buttons[1]).Tap(Window.upgradeButton);
        // The coins do not cover the price yet, so the tap changes nothing.
        Assert.Equal(1, farm.level);
        Assert.False(Window.buttons[2].Active);

        while (!farm.IsEvolve())
        {
            Assert.DoesNotContain("coin_icon", Window.requires.Text);
            // Brings the balance to the price plus one. The single coin left after the tap shows
            // that the displayed type's price was taken, and taken once.
            game.Levels.CoinFlew(farm.price + 1 - game.Coins);
            Assert.Equal(1, game.Tap(Window.upgradeButton).Coins, tolerance: 1e-3);
        }

        Assert.Equal("LEVEL 9", Window.level.Text);
        Assert.StartsWith("EVOLVE", Window.upgradeText.Text);
        // The costs are negative changes, so the first is negated to give the number shown.
        Assert.EndsWith($"{(-farm.GetNextCosts()[0]).ToKMB()}</color>", Window.requires.Text);
    }

    [Fact]
    public void An_upgrade_takes_a_balance_above_its_price()
    {
        var levels = game.Levels;
        var price = levels.min.price;
        levels.CoinFlew(price - game.Coins);
        // A balance equal to the price is not enough; one coin has to remain.
        Assert.False(levels.Minus(price));

        levels.CoinFlew(1);
        // A negative price is refused, or paying it would add coins.
        Assert.False(levels.Minus(-1));
        Assert.True(levels.Minus(price));
        Assert.Equal(1, game.Coins);
    }

    [Fact]
    public void A_closed_window_stops_its_cameras_and_its_texts()
    {
        var cameras = game.Host.World.Cameras.Count;
        var text = Open().upgradeText.Text;
        Assert.Equal(cameras + 2, game.Host.World.Cameras.Count);

        // Coins arriving now would change the texts of an open window.
        game.Tap(Window.close).Levels.CoinFlew(1e12);

        Assert.Equal(text, Window.upgradeText.Text);
        Assert.Equal(cameras, game.Host.World.Cameras.Count);
    }

    [Fact]
    public void One_upgrade_is_offered_for_a_video_after_the_coins_run_out_and_only_a_tap_asks_for_it()
    {
        Assert.Empty(game.Tap(Quick).Ads.Shown);
        Assert.StartsWith("<color=#808080>", game.Ui.fastUpgrade.textOnButton.Text);

        game.Levels.CoinFlew(game.Levels.min.price + 1);
        var steps = Steps + 1;
        // The coins pay for one upgrade, then the button turns into the video offer under the
        // finger. Neither the rest of this hold nor a whole new one may start a video.
        Hold(Quick, 2).Step();
        Hold(Quick, 2);
        Assert.Empty(game.Ads.Shown);
        Assert.Contains("<sprite=3>", game.Ui.fastUpgrade.textOnButton.Text);
        Assert.StartsWith("<color=#fff>", game.Ui.fastUpgrade.textOnButton.Text);

        game.Ads.Outcome = AdOutcome.ClosedEarly;
        game.Tap(Quick).Ads.Outcome = AdOutcome.Watched;
        Assert.Equal(steps, Steps);

        var coins = game.Coins;
        game.Tap(Quick).Tap(Quick);
        // Of the two taps the first earns the upgrade without touching the coins and the second
        // does nothing, so two videos were shown in all: the one closed early and this one.
        Assert.Equal((steps + 1, coins), (Steps, game.Coins));
        Assert.Equal(2, game.Ads.Shown.Count);
    }

    [Fact]
    public void Coins_arriving_every_frame_make_no_garbage_in_the_upgrade_views()
    {
        Open();
        // The smallest of three rounds counts, so that one-time allocations, such as those of a
        // first call, do not fail the test. Garbage made in each round still does.
        var garbage = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Ui.UpdateCanUpgrade();
            game.Ui.UpdateFastUpgrade(game.Levels.min, pointsMultiplier: 1e9, isAd: false);
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, garbage);
    }

    FloorTypeUpgrades Open() => game.Tap(game.Ui.upgrades).Run(0.5f).Ui.floorTypesUpgrades;

    TestGame Hold(Button button, float seconds) =>
        game.Press(TestGame.CentreOf(button)).Run(seconds).Release(TestGame.CentreOf(button));
}
