/*
 * Checks the popup that pays for time spent away. Each case starts with a game that was left for
 * an hour with floors queued and has just been reopened, so the popup is waiting. A plain answer
 * pays the owed coins once, a video three times and gems five times; the tests read the balance
 * and the amount owed before answering and compare afterwards.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class OfflineProgressTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(15, queued: 2).Run(3).Away(TimeSpan.FromHours(1)).Run(1);

    OfflineProgress Popup => game.Ui.offlineProgress;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(OfflineProgress.ClickAction.NOTHING, 1, 25)]
    [InlineData(OfflineProgress.ClickAction.AD, 3, 25)]
    [InlineData(OfflineProgress.ClickAction.GEMS, 5, 15)]
    public void The_first_answer_pays_and_further_clicks_do_nothing(OfflineProgress.ClickAction answer, int factor, int gemsLeft)
    {
        Controller.game.hard = 25;
        var (coins, owed) = (game.Coins, game.Levels.Owed.Coins);
        Assert.Contains(owed.ToKMB(), Popup.earned.Text);
        Assert.Contains((5 * owed).ToKMB(), Popup.earnedMult.Text);

        // The answer is cast to an index, so the order here has to match the numeric values of
        // ClickAction.
        Button[] buttons = [Popup.collectMult, Popup.collectGems, Popup.collect];
        game.Tap(buttons[(int)answer]);
        foreach (var button in buttons) game.Tap(button);
        game.Run(3);

        Assert.Equal(coins + factor * owed, game.Coins, tolerance: 1e-3);
        Assert.Equal((gemsLeft, false), (game.Gems, game.Ui.isDarkerOverUIShown));
        Assert.Equal(answer == OfflineProgress.ClickAction.AD ? 1 : 0, game.Ads.Shown.Count);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void A_video_that_is_still_loading_is_dropped_by_another_answer(bool withGems, int factor)
    {
        Controller.game.hard = 10;
        var (coins, owed) = (game.Coins, game.Levels.Owed.Coins);
        // The video becomes available after 2 s, but the other answer is given at 1.2 s. The five
        // seconds that follow reach past its arrival, and it still must not be shown.
        game.Ads.RunOut(seconds: 2);

        game.Tap(Popup.collectMult).Run(1.2f);
        Assert.EndsWith("LOADING..", Popup.collectMult.Caption.Text);
        game.Tap(withGems ? Popup.collectGems : Popup.collect).Run(5);

        Assert.Empty(game.Ads.Shown);
        Assert.Equal(coins + factor * owed, game.Coins, tolerance: 1e-3);
    }

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.FailsToShow)]
    public void Too_few_gems_or_a_video_that_was_not_watched_leave_the_offer_standing(AdOutcome outcome)
    {
        var (coins, owed) = (game.Coins, game.Levels.Owed.Coins);
        game.Ads.Outcome = outcome;

        // Gems are not topped up here, so the first tap is turned down; the video then ends
        // without a reward, and the offer must remain.
        game.Tap(Popup.collectGems).Tap(Popup.collectMult).Run(2);
        Assert.Equal((true, coins), (Popup.Active, game.Coins));
        Assert.Contains(Controller.localization["loading"], Popup.collectMult.Caption.Text);

        Assert.Equal(coins + owed, game.Tap(Popup.collect).Run(3).Coins, tolerance: 1e-3);
    }
}
