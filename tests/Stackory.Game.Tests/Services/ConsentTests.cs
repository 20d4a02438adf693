/*
 * Follows the start from the logo through the notice and the consent banner into the game, and
 * checks what is stored and journalled on the way. IsInGame, the presence of a GameController in
 * the World's tree, marks the arrival. AfterTheWindow takes a game past the notice, and
 * BrokenConsent replaces the consent service to play one that is silent, reports an error or
 * throws.
 */
namespace Stackory.Game.Tests;

public sealed class ConsentTests
{
    static bool IsInGame => World.Root.FindAll<GameController>() is not [];

    [Fact]
    public void A_first_start_waits_for_the_consent_window_and_a_second_goes_straight_on()
    {
        // Thirty seconds are far more than a start takes, so finding the window still open shows
        // that the start waits for the player.
        using var game = new TestGame().OpenAtLogo().Run(30);
        var window = game.Find<GDPRWindowController>();
        game.Tap(window.terms).Tap(window.privacy);
        Assert.Equal(["terms.html", "privacy.html"], game.Device.OpenedUrls);
        Assert.All(game.Device.OpenedUrls, document => Assert.True(Assets.Exists($"Documents/{document}")));
        Assert.False(IsInGame);
        Assert.Empty(game.Journal("analytics"));

        game.Tap(window.accept).RunUntil(() => IsInGame, limit: 1).Run(1.2f);
        Assert.Empty(World.Root.FindAll<Splash>());
        Assert.True(game.Ads.HasUserConsent);
        Assert.StartsWith("consent {'ad_storage':'granted'", game.Journal("analytics")[0]);
        Assert.False(Controller.game.ShouldShowPrivacySettings());

        // The stored answer spares the player the window, so the game must appear between 1.9 and
        // 2.2 seconds after the logo.
        game.Close().OpenAtLogo().Run(1.9f);
        Assert.False(IsInGame);
        Assert.Empty(game.RunUntil(() => IsInGame, limit: 0.3f).Errors);
    }

    [Fact]
    public void Declining_the_banner_stops_the_statistics_until_the_player_allows_them_in_the_settings()
    {
        // With FR as its country the device gets the banner after the notice, where the first test
        // goes straight into the game.
        using var game = AfterTheWindow(new() { Device = { Country = "FR" } }).Run(1);
        game.Tap(game.Find<ConsentBanner>().decline).RunUntil(() => IsInGame, limit: 1);
        game.Close().OpenAtLogo().RunUntil(() => IsInGame, limit: 2.2f).Run(2);
        // The refusal outlasts the restart. The events journal still gains its entry, so declining
        // affects analytics alone.
        Assert.Empty(game.Journal("analytics"));
        Assert.Single(game.Journal("events"));
        Assert.True(Controller.game.ShouldShowPrivacySettings());

        // Asking twice in a row must still leave a banner that a single tap on allow can answer.
        Controller.game.OpenPrivacySettings();
        Controller.game.OpenPrivacySettings();
        game.Run(1).Tap(game.Find<ConsentBanner>().allow);
        Analytics.PolicyClicked();
        Assert.Contains("policy_clicked {'is_long_click':0}", game.Journal("analytics"));
    }

    [Fact]
    public void Reading_the_notice_again_from_the_settings_stores_nothing()
    {
        using var game = TestGame.WithTower(3);
        Controller.game.OpenConsentSettings();
        game.Run(1).Tap(game.Find<GDPRWindowController>().accept).Run(1);
        Assert.Empty(World.Root.FindAll<GDPRWindowController>());
        // Accepting merely closes the window here. A stored cons would turn rereading the notice
        // into an answer to it.
        Assert.False(Preferences.Has("cons"));
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void A_consent_service_that_is_silent_or_in_error_is_given_up(bool reportsError, float seconds)
    {
        var service = new BrokenConsent(reportsError ? failed => failed("No route") : _ => { });
        using var game = AfterTheWindow(new() { Services = local => local with { Consent = service } });
        var start = Clock.RealNow;
        game.RunUntil(() => IsInGame);
        // Time counts from the tap on accept. Silence is given up after 20 seconds, so 20 to 20.5
        // passes; a reported error ends the wait at once, so 0 to 0.5 does.
        Assert.InRange(Clock.RealNow - start, seconds, seconds + 0.5);
        Assert.DoesNotContain(game.Journal("analytics"), entry => entry.StartsWith("consent"));
    }

    [Fact]
    public void A_step_that_fails_is_logged_grants_nothing_and_lets_the_game_start()
    {
        var service = new BrokenConsent(_ => throw new InvalidOperationException("Broken"));
        using var game = new TestGame { IsStrict = false, Services = local => local with { Consent = service } };
        // Nobody taps accept here: the exception itself ends the consent step, and the game has to
        // start within 3 seconds all the same.
        game.OpenAtLogo().RunUntil(() => IsInGame, limit: 3);
        Assert.Contains("Broken", Assert.Single(game.Errors));
        Assert.False(game.Ads.HasUserConsent);
        Assert.DoesNotContain(game.Journal("analytics"), entry => entry.StartsWith("consent"));
    }

    /// <summary>
    /// The rows cover a text found by language alone (pt), an empty country (en), Hebrew, whose
    /// text goes by the older code iw, and a language without a text of its own (ja), which gets
    /// en-US.
    /// </summary>
    [Theory]
    [InlineData("pt", "BR", "pt")]
    [InlineData("en", "", "en-US")]
    [InlineData("he", "IL", "iw-IL")]
    [InlineData("ja", "JP", "en-US")]
    public void The_texts_follow_the_device_and_fall_back_to_English(string language, string country, string code)
    {
        using var game = new TestGame(language: language) { Device = { Country = country } };
        Assert.Equal(code, UserConsentLocalization.Load().GetLocalization().Code);
    }

    /// <summary>
    /// The receiver is evaluated before the argument, so Find looks for the window after the 2.5
    /// seconds that bring it up. It returns right after the tap, which lets callers time what
    /// follows.
    /// </summary>
    static TestGame AfterTheWindow(TestGame game) => game.OpenAtLogo().Run(2.5f).Tap(game.Find<GDPRWindowController>().accept);

    sealed class BrokenConsent(Action<Action<string>> initialize) : IConsentService
    {
        public bool IsInitialized => false;

        /// <summary>
        /// Leaves ready uncalled, so the wait can end just through failed, an exception or the
        /// game's own time limit.
        /// </summary>
        public void Initialize(string settingsId, ConsentOptions options, Action<ConsentStatus> ready, Action<string> failed) =>
            initialize(failed);

        public void ShowBanner(Action<IReadOnlyList<ServiceConsent>> answered) => Assert.Fail("There is no banner to show");
    }
}
