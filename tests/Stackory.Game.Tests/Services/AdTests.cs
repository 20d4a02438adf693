/*
 * Checks that the game pauses for an advertisement, always resumes, and tells the caller how it
 * ended. The tests script the fake ad source through game.Ads (its outcome, length and loading
 * time), ask for a video and run the clock. Request writes each callback into heard, and Results
 * reads the outcomes from the event journal, so the two can be compared. The last tests cover
 * reported revenue and the card that stands in for a video.
 */
namespace Stackory.Game.Tests;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has its own game and an empty
    /// list, and Dispose closes the game.
    /// </summary>
    readonly TestGame game = TestGame.WithTower(12).Run(1);
    readonly List<string> heard = [];

    static bool IsPaused => Clock.Scale == 0 && AudioSource.AllPaused && Ad.IsPlaying;

    /// <summary>
    /// Spelled out rather than taken as the opposite of IsPaused, so that a game only half resumed,
    /// with sound still off for instance, fails both.
    /// </summary>
    static bool IsRunning => Clock.Scale == 1 && !AudioSource.AllPaused && !Ad.IsPlaying;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdOutcome.Watched, "video True", "success start watched")]
    [InlineData(AdOutcome.Clicked, "video True", "success start clicked")]
    [InlineData(AdOutcome.ClosedEarly, "video False", "success start canceled")]
    [InlineData(AdOutcome.FailsToShow, "video error", "success cancel")]
    public void However_a_video_ends_the_game_resumes_and_the_caller_hears_of_it_once(
        AdOutcome outcome, string answer, string results)
    {
        (game.Ads.Outcome, game.Ads.ShowSeconds) = (outcome, 2);
        Request("video");
        Assert.True(IsPaused);
        // Three seconds outlast the two the video takes.
        game.Run(3);

        // Some sources report the end twice.
        game.Ads.Listener.OnHidden(AdKind.REWARDED);
        Assert.True(IsRunning);
        // Exactly one answer, in spite of the second report of the end.
        Assert.Equal([answer], heard);
        Assert.Equal(results, Results());
        Assert.True(Ad.IsRewardedLoaded());
    }

    [Fact]
    public void A_video_that_fails_within_the_call_or_whose_callback_fails_leaves_the_game_running()
    {
        game.Ads.Outcome = AdOutcome.FailsToShow;
        Request("video");
        // No step has run since the request, so the game must have resumed inside the call itself.
        Assert.True(IsRunning);

        (game.Ads.Outcome, game.Ads.ShowSeconds) = (AdOutcome.Watched, 1);
        Ad.PlayReward(AdPlacement.DRONE, _ => throw new InvalidOperationException());
        // The callback's exception comes out of the game loop, yet the game must have resumed all
        // the same.
        Assert.Throws<InvalidOperationException>(() => game.Run(2));
        Assert.True(IsRunning);
    }

    [Fact]
    public void A_late_video_serves_the_latest_request_and_none_that_was_cancelled()
    {
        game.Ads.RunOut(seconds: 2);
        Request("first");
        Request("second");
        Assert.True(IsRunning);
        game.Run(3);
        // The second request replaces the first, whose callbacks hear nothing at all, not even an
        // error.
        Assert.Equal(["second loaded", "second True"], heard);
        Assert.Equal("not_available start watched", Results());

        Request("third");
        Ad.Cancel();
        game.Run(5);
        // Still only the video of the second request: the cancelled third was never shown, though
        // there was ample time to load it.
        Assert.Single(game.Ads.Shown);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        FailToLoad();
        Request("video");
        game.Run(5.9f);
        // Waits double: loads fail at 0 and 2 s, then at 6, so there are two failures by 5.9 s and
        // three by 6.2.
        Assert.Equal(2, Failures());
        game.Run(0.3f);
        Assert.Equal(3, Failures());

        game.Ads.FailsToLoad = false;
        // The next try comes 8 s after the last, at 14: nothing at 13.7, a video by 14.3.
        game.Run(7.5f);
        Assert.Empty(heard);
        game.Run(0.6f);
        Assert.Equal(["video loaded", "video True"], heard);

        FailToLoad();
        game.Run(2.1f);
        // The success has reset the wait to 2 s, so a first failure and one retry bring the count
        // from three to five.
        Assert.Equal(5, Failures());

        int Failures() => game.Journal("analytics")
            .Count(entry => entry.StartsWith("ad_load_failed {'ad_type':'rewarded','network_name':'unknown'"));

        void FailToLoad()
        {
            game.Ads.FailsToLoad = true;
            game.Ads.RunOut(seconds: 0);
        }
    }

    [Fact]
    public void Interstitials_are_over_ninety_seconds_apart_and_one_may_follow_a_video_at_once()
    {
        game.FrameTime = 0.25f;
        game.RunUntil(() => Clock.Now > 89);
        Ad.PlayInterstitial(AdPlacement.EVERYWHERE);
        Assert.Empty(game.Ads.Shown);

        // Just past 90 s now, so an interstitial is allowed.
        game.Run(1).Ads.ShowSeconds = 2;
        Ad.PlayReward(AdPlacement.TAP_CHALLENGE, _ => Ad.PlayInterstitial(AdPlacement.TAP_CHALLENGE));
        game.Run(3);
        // At 3 s the video has ended after 2, and the interstitial its callback asked for is on
        // until 4.
        Assert.True(IsPaused);
        game.Run(2);
        Assert.True(IsRunning);

        Ad.PlayInterstitial(AdPlacement.EVERYWHERE);
        // The last request adds nothing to the list, since an interstitial was shown only seconds
        // ago.
        Assert.Equal([AdKind.REWARDED, AdKind.INTERSTITIAL], game.Ads.Shown);
    }

    [Fact]
    public void Revenue_is_reported_to_both_services_unless_it_is_negative()
    {
        game.Ads.Listener.OnRevenuePaid(new("unit", "net", -1, "video", "drone"));
        game.Ads.Listener.OnRevenuePaid(new("unit", "net", 0, "video", "drone"));
        // Of the two payments only the one of zero is logged; the negative one would make a second
        // entry and fail Assert.Single.
        Assert.Equal(
            "purchase {'adUnitIdentifier':'unit','currency':'USD','networkName':'net','value':0,'location':'US'}",
            Assert.Single(game.Journal("analytics"), entry => entry.StartsWith("purchase")));
        Assert.Equal(
            "ad_revenue {'network':'net','revenue':0,'currency':'USD','details':"
            + "{'adUnitIdentifier':'unit','location':'US','ad_unit':'unit','ad_type':'video','placement':'drone','quantity':'1'}}",
            Assert.Single(game.Journal("attribution"), entry => entry.StartsWith("ad_revenue")));
    }

    /// <summary>
    /// Null means the close button is left alone and the card ends by itself.
    /// </summary>
    [Theory]
    [InlineData(2.8f, false)]
    [InlineData(3.1f, true)]
    [InlineData(null, true)]
    public void The_video_card_pays_only_after_its_three_seconds_and_keeps_touches_from_the_game(float? closedAfter, bool pays)
    {
        game.ShowsVideoCards = true;
        game.CloseAndReopen().Run(1);
        Request("card");
        var (card, time) = (game.Find<VideoCard>(), Clock.Now);
        game.Run(closedAfter ?? 1);
        Assert.True(IsPaused);
        // Game time stands still while the card is up, so the card's three seconds cannot be
        // counted on that clock.
        Assert.Equal(time, Clock.Now);
        // The widget found over the settings button belongs to the card, so a touch there does not
        // reach the button.
        Assert.Contains(Pointer.WidgetAt(TestGame.CentreOf(game.Ui.openSettings)), card.Children);

        // The second tap must not bring a second answer.
        if (closedAfter is not null) game.Tap(card.close).Tap(card.close);
        game.Run(3);
        Assert.Equal([$"card {pays}"], heard);
        Assert.True(IsRunning && card.IsDestroyed && Ad.IsRewardedLoaded());
    }

    /// <summary>
    /// Notes each callback under the request's name. The loaded one is heard only when the video
    /// was not ready at the time of asking.
    /// </summary>
    void Request(string name) => Ad.PlayReward(
        AdPlacement.DRONE,
        isWatched => heard.Add($"{name} {isWatched}"),
        () => heard.Add($"{name} error"),
        () => heard.Add($"{name} loaded"));

    /// <summary>
    /// Cuts the result out of each video_ads entry, whether available, started or watch, and joins
    /// them in order: a video seen to the end gives "success start watched".
    /// </summary>
    string Results() => string.Join(' ',
        game.Journal("events").Where(entry => entry.StartsWith("video_ads"))
            .Select(entry => entry.Split("'result':'")[1].Split('\'')[0]));
}
