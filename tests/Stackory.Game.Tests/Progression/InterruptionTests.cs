/*
 * Plays a simulated game at fixed frame times to see when interstitials, tap challenges and the
 * review request interrupt building. The tests build a tower, let time pass on either side of
 * ordering a floor with Enqueue(0), then read the ads shown or the stored LastRatedLevel.
 * FinishFloor carries the floor under construction to its last block and needs one queued or
 * begun.
 */
namespace Stackory.Game.Tests.Progression;

public sealed class InterruptionTests
{
    [Theory]
    [InlineData(9, 91, false, true)]
    [InlineData(9, 80, false, false)]
    [InlineData(11, 91, false, false)]
    [InlineData(9, 91, true, false)]
    public void An_early_floor_ends_in_a_countdown_and_an_interstitial_after_ninety_seconds_without_an_ad(
        int floor, float seconds, bool ownsNoAds, bool isShown)
    {
        // The tower starts one floor short, so finishing the ordered floor brings it to `floor`: 9
        // after 91 seconds gets the ad, 11 does not.
        using var game = TestGame.WithTower(floor - 1, edit: save => save.purchases = ownsNoAds ? ["stackory_noads"] : []);
        game.FrameTime = 0.1f;

        // Begun at once, so that no tap challenge comes with it.
        game.Enqueue(0).Run(seconds);
        FinishFloor(game);
        Assert.Equal(isShown, game.Ui.timeToAd.Active);
        // The countdown is still running here, so an ad at this point would have come too early.
        Assert.Empty(game.Run(1.5f).Ads.Shown);

        Assert.Equal(isShown ? [AdKind.INTERSTITIAL] : [], game.Run(2).Ads.Shown);
    }

    [Fact]
    public void A_video_during_the_countdown_calls_the_interstitial_off()
    {
        using var game = TestGame.WithTower(4);
        game.FrameTime = 0.1f;
        FinishFloor(game.Run(91).Enqueue(0));
        Assert.True(game.Ui.timeToAd.Active);

        game.Levels.doubleMoneyFeature.Activate();

        Assert.False(game.Run(1).Ui.timeToAd.Active);
        Assert.Equal([AdKind.REWARDED], game.Run(5).Ads.Shown);
    }

    [Theory]
    [InlineData(Enums.InterstitialType.ALWAYS, false, true)]
    [InlineData(Enums.InterstitialType.ONLY_AFTER_WIN, false, false)]
    [InlineData(Enums.InterstitialType.ONLY_AFTER_WIN, true, true)]
    [InlineData(Enums.InterstitialType.NO_ADS, true, false)]
    public void A_floor_begun_after_ninety_seconds_is_a_tap_challenge_whose_plain_answer_may_bring_an_interstitial(
        Enums.InterstitialType policy, bool isWon, bool isShown)
    {
        using var game = TestGame.WithTower(11);
        (game.FrameTime, game.Levels.interstitialType) = (0.1f, policy);

        // The 91 seconds pass before the floor is ordered, the reverse of the first test, and that
        // makes it a tap challenge.
        game.Run(91).Enqueue(0).Run(2);
        Assert.Equal(GameMode.TAP, game.Levels.mode);
        while (isWon && game.Levels.mode == GameMode.TAP) game.Tap(TestGame.OpenScene);
        game.Run(20).Tap(game.Ui.tapChallengePopup.bottomButton).Run(1);

        Assert.Equal(isShown ? [AdKind.INTERSTITIAL] : [], game.Ads.Shown);
    }

    [Fact]
    public void A_review_is_asked_for_once_ever_on_a_high_enough_tower_with_nothing_left_to_build()
    {
        using (var low = TestGame.WithTower(18, queued: 1)) Assert.Equal(0, RatedAt(FinishFloor(low)));

        using var game = TestGame.WithTower(20, queued: 2);
        // Floor 21 lands with one order left and asks nothing; floor 22 empties the queue and is
        // recorded. Floor 23, after a restart, must leave 22 in place.
        Assert.Equal(0, RatedAt(FinishFloor(game)));
        Assert.Equal(22, RatedAt(FinishFloor(game)));
        Assert.Equal(22, RatedAt(FinishFloor(game.CloseAndReopen().Enqueue(0))));

        static int RatedAt(TestGame _) => LocalSettings.Get().LastRatedLevel;
    }

    /// <summary>Holds until the last block of the floor under construction has landed.</summary>
    static TestGame FinishFloor(TestGame game)
    {
        var floor = game.Step(2).Floors;
        // AtFullSpeed sits inside the condition so that it is applied again at each check.
        game.Press(TestGame.OpenScene).RunUntil(() => game.AtFullSpeed().Floors > floor || !Controller.sequence.HasNext());
        return game.Release(TestGame.OpenScene).Run(0.5f);
    }
}
