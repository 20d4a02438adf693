/*
 * Plays the tap challenge in a running game, from the floor order that starts it to the popup that
 * pays for it. OrderWhenDue lets time pass and orders a floor, Start goes on until the mode is
 * TAP, and Play taps or waits until the popup opens. Play returns the settled coins, against which
 * a test measures the reward.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class TapChallengeTests : IDisposable
{
    const int FirstGoal = 45;

    readonly TestGame game = TestGame.WithTower(12).Run(1);

    TapChallengePopup Popup => game.Ui.tapChallengePopup;
    double Reward => 2 * game.Levels.GetBonusReward();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A win pays one reward, and its video adds two more and a character. After a loss the video
    /// earns a single reward, and the plain button nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 1, 0)]
    [InlineData(false, false, 0, 0)]
    public void Each_answer_pays_its_reward_once(bool isWon, bool withVideo, int rewards, int characters)
    {
        var coins = Play(isWon);

        game.Ads.Outcome = AdOutcome.ClosedEarly;
        // The tap is evaluated before the assignment, so this video still ends as ClosedEarly. It
        // must pay nothing and leave the popup open for the answer that follows.
        game.Tap(Popup.topButton).Ads.Outcome = AdOutcome.Watched;
        game.Tap(withVideo ? Popup.topButton : Popup.bottomButton);

        // The popup is on its way out, and must not take a second answer.
        game.Tap(Popup.bottomButton).Tap(Popup.topButton).Run(6);

        Assert.False(Popup.Active);
        Assert.Equal(coins + rewards * Reward, game.Coins, tolerance: 1e-3);
        Assert.Equal(characters, game.Levels.characters.Count);
    }

    [Fact]
    public void A_video_that_was_still_loading_is_dropped_by_the_plain_answer()
    {
        var coins = Play(isWon: true);
        game.Ads.RunOut(seconds: 2);

        // The six seconds outlast the two of RunOut, so a video that was still wanted would have
        // been shown by the end.
        game.Tap(Popup.topButton).Tap(Popup.bottomButton).Run(6);

        Assert.DoesNotContain(AdKind.REWARDED, game.Ads.Shown);
        Assert.Equal(coins + Reward, game.Coins, tolerance: 1e-3);
    }

    [Fact]
    public void A_won_reward_survives_closing_the_window_on_the_popup()
    {
        var owed = Play(isWon: true) + Reward;
        Assert.Equal(owed, game.CloseAndReopen().Run(1).Coins, tolerance: 1e-3);
    }

    [Fact]
    public void The_last_tap_finishes_the_floor_and_the_next_challenge_asks_for_more()
    {
        // This tap comes during the announcement and must not count: 44 later ones leave the
        // challenge running, and the 45th ends it.
        Start().Tap(TestGame.OpenScene).Run(1.5f);
        TapTimes(FirstGoal - 1);
        Assert.Equal(GameMode.TAP, game.Levels.mode);
        Assert.True(Controller.sequence.HasNext());

        TapTimes(1);
        Assert.Equal(GameMode.AUTO, game.Levels.mode);
        Assert.False(Controller.sequence.HasNext());

        game.Run(2).Tap(Popup.bottomButton).Run(4);
        Start().Run(1.5f);
        // The second goal is 60 instead of 45, so 59 taps are one too few.
        TapTimes(59);
        Assert.Equal(GameMode.TAP, game.Levels.mode);
        Assert.Equal(GameMode.AUTO, game.Tap(TestGame.OpenScene).Levels.mode);
    }

    [Fact]
    public void A_key_counts_as_a_tap()
    {
        Start().Run(1.5f);
        for (var press = 0; press < FirstGoal; press++) game.TypeKey(press % 2 == 0 ? Key.Space : Key.Other);
        Assert.Equal(GameMode.AUTO, game.Levels.mode);
        Assert.False(Controller.sequence.HasNext());
    }

    [Fact]
    public void The_clock_waits_for_the_announcement_and_allows_half_a_second_after_zero()
    {
        var timer = Start().Run(1.3f).Ui.tapProgress.timer;
        Assert.Equal("00:15", timer.Text);
        // 1.3 + 15.4 = 16.7 seconds after the start the clock reads zero without a popup; at 17.1
        // the popup must be there.
        Assert.Equal("00:00", game.Run(15.4f).Ui.tapProgress.timer.Text);
        Assert.False(Popup.Active);
        Assert.True(game.Run(0.4f).Ui.tapChallengePopup.Active);
    }

    [Fact]
    public void The_challenge_after_one_won_early_counts_its_own_time_down_from_the_start()
    {
        Start().Tap(TestGame.OpenScene).Run(1.5f);
        TapTimes(FirstGoal);
        game.Run(2).Tap(Popup.bottomButton).Run(4);

        var timer = Start().Run(1.3f).Ui.tapProgress.timer;
        Assert.Equal("00:15", timer.Text);
        Assert.Equal("00:01", game.Run(14).Ui.tapProgress.timer.Text);
        Assert.True(game.Run(2).Ui.tapChallengePopup.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_challenge_starts_unseen_behind_the_shop_or_a_popup(bool inShop)
    {
        game.Tap(inShop ? game.Ui.shopButton : game.Ui.openSettings);
        OrderWhenDue().Run(5);
        // The 13th floor, the one ordered, has begun, but as an ordinary floor in AUTO.
        Assert.Equal((13, GameMode.AUTO), (Controller.sequence.floorsHistory.Count, game.Levels.mode));
    }

    TestGame Start() => OrderWhenDue().RunUntil(() => game.Levels.mode == GameMode.TAP, limit: 5);

    /// <summary>Waits until a challenge is due, and orders the floor that starts it.</summary>
    TestGame OrderWhenDue()
    {
        // The long wait takes 910 coarse frames instead of 5460. The fine frame time is set after
        // Run returns, so the challenge itself plays at 60 frames a second.
        game.FrameTime = 0.1f;
        game.Run(91).FrameTime = 1 / 60f;
        game.Levels.ClickAddToQueue(game.Levels.types[0], null, Enums.AddToQueueSource.FAST);
        return game;
    }

    /// <summary>Plays up to the popup with both its buttons, and returns the coins once the floor pays no more.</summary>
    double Play(bool isWon)
    {
        Start().Run(1.5f);
        if (isWon) TapTimes(FirstGoal);
        // Without taps the clock has to run out first, which the limit of 17 seconds leaves room
        // for.
        game.RunUntil(() => Popup.Active, limit: 17);
        // With the spawner stopped, five seconds let the coins already on their way arrive, so
        // that later gains come from the popup.
        Controller.mesh.Pause();
        return game.Run(5).Coins;
    }

    void TapTimes(int count)
    {
        for (var tap = 0; tap < count; tap++) game.Tap(TestGame.OpenScene);
    }
}
