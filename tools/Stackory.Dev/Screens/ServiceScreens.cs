namespace Stackory.Dev;

/// <summary>The video cards and the high scores.</summary>
public sealed class ServiceScreens : ScreenGroup
{
    public override string Name => "services";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = new TestGame(language: language) { ShowsVideoCards = true }
            .WithSave(() => Towers.Saved(42, 0, 0)).Open().Run(4);
        Ad.PlayReward(AdPlacement.FREE_GEMS, null);
        game.Run(1.3f);
        yield return "video";

        game.Run(1.9f);
        yield return "video-watched";

        game.Run(1);
        var interstitial = World.Root.Add(new VideoCard(isRewarded: false, seconds: 3, variant: 1, _ => { }));
        game.Run(2.2f);
        yield return "interstitial";

        game.Tap(interstitial.skip).Run(1);
        Leaderboards.Show();
        game.Run(1);
        yield return "high-scores-empty";

        game.Tap(game.Find<HighScores>().ok).Run(1);
        World.Root.Add(new HighScores(location: 1,
            [new("Attic", 1204, false), new("", 317, true), new("", 96, false), new("The computer in the kitchen", 12, false)]));
        game.Run(1);
        yield return "high-scores";
    }
}

/// <summary>A first start where the banner is asked for. The consent screens have four more languages than the game.</summary>
public sealed class StartScreens : ScreenGroup
{
    public override string Name => "start";

    public override IEnumerable<string> Tour(string language) =>
        language == "en" ? new[] { "en", "ar", "he", "hi", "th" }.SelectMany(FirstStart) : FirstStart(language);

    static IEnumerable<string> FirstStart(string language)
    {
        var script = Languages.Contains(language) ? "" : $"-{language}";
        using var game = new TestGame(language: language) { Device = { Country = "FR" } }.OpenAtLogo().Run(2.5f);
        yield return "consent" + script;

        game.Tap(game.Find<GDPRWindowController>().accept).Run(1);
        yield return "banner" + script;

        game.Tap(game.Find<ConsentBanner>().allow).Run(1);
        if (script != "") yield break;
        game.Close().OpenAtLogo().Run(1.95f);
        yield return "logo";
    }
}
