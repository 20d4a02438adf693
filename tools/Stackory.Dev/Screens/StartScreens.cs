namespace Stackory.Dev;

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
