namespace Stackory.Game.Tests.Menus;

public sealed class TapChallengeTurnTests : IDisposable
{
    // The first challenge asks for three taps a second for fifteen seconds; the first landmark stands at 14 floors.
    const int Goal = 45, LandmarkFloor = 14;

    // The floor below the first landmark is on its way, and another after it.
    readonly TestGame game = TestGame.WithTower(LandmarkFloor - 1, queued: 2).Run(1);

    TapChallengePopup Result => game.Ui.tapChallengePopup;
    MilestoneLandmarkPopup LandmarkPopup => game.Ui.milestoneLandmarkPopup;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_landmark_reached_as_a_challenge_begins_waits_for_its_result_and_the_challenge_pays_what_was_tapped()
    {
        StartAsTheLandmarkFloorEnds().RunUntil(() => game.Levels.milestones.Contains(Landmark.PISA), limit: 5).Run(1.5f);
        Assert.Equal((GameMode.TAP, false), (game.Levels.mode, LandmarkPopup.Active));

        TapTimes(Goal).RunUntil(() => Result.Active, limit: 3);
        Controller.mesh.Pause();
        var coins = game.Run(5).Coins;
        Assert.False(LandmarkPopup.Active);

        game.Tap(Result.bottomButton).Run(3);
        Assert.Equal(coins + 2 * game.Levels.GetBonusReward(), game.Coins, tolerance: 1e-3);
        Assert.True(LandmarkPopup.Active);
        var gems = game.Gems;
        game.Tap(LandmarkPopup.button).Run(3);
        Assert.Equal(gems + Landmark.all[0][0].reward, game.Gems);
    }

    [Fact]
    public void A_scene_that_falls_due_during_a_challenge_plays_once_its_result_is_answered()
    {
        game.Levels.StartTapChallenge();
        game.Stage.ShowSpeed(() => { });
        Assert.False(game.Run(1.5f).Stage.isBusy);

        TapTimes(Goal).RunUntil(() => Result.Active, limit: 3).Run(2);
        Assert.False(game.Stage.isBusy);

        game.Tap(Result.bottomButton).Run(1);
        Assert.True(game.Stage.isBusy);
    }

    [Fact]
    public void A_result_takes_no_press_that_began_before_it_nor_one_in_its_first_moments()
    {
        game.Levels.StartTapChallenge();
        game.Run(1.5f);
        TapTimes(Goal - 1).Press(TestGame.OpenScene);
        Assert.True(Result.Active);

        // The finger of the last tap is still down, and comes up on the button that has opened under it.
        game.Host.Input.Move(TestGame.CentreOf(Result.topButton));
        game.Step().Release(TestGame.CentreOf(Result.topButton)).Tap(Result.topButton);
        Assert.Empty(game.Ads.Shown);

        game.Run(0.3f).Tap(Result.topButton);
        Assert.Equal([AdKind.REWARDED], game.Ads.Shown);
    }

    /// <summary>Holds until the floor that reaches the landmark has handed out its last block, and starts a challenge then, as it would at that moment.</summary>
    TestGame StartAsTheLandmarkFloorEnds()
    {
        game.BuildUntil(() => game.Floors == LandmarkFloor + 1);
        game.Levels.StartTapChallenge();
        return game;
    }

    TestGame TapTimes(int count)
    {
        for (var tap = 0; tap < count; tap++) game.Tap(TestGame.OpenScene);
        return game;
    }
}
