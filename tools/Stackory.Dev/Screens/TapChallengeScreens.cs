/*
 * Starts a tap challenge, taps for a while, and then ends it by direct calls instead of playing it
 * out. The two local functions share the game and its popup: Again leaves the result popup and
 * starts another challenge, End stops it and waits for the result.
 */
namespace Stackory.Dev;

/// <summary>A tap challenge under way, won and lost.</summary>
public sealed class TapChallengeScreens : ScreenGroup
{
    public override string Name => "tap";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = TestGame.WithTower(212, queued: 3, language: language).Run(1);
        var (levels, popup) = (game.Levels, game.Ui.tapChallengePopup);
        levels.interstitialType = Enums.InterstitialType.NO;
        levels.StartTapChallenge();
        game.Run(1.5f);
        // Thirty taps, 0.15 seconds apart, take 4.5 seconds of play.
        for (var tap = 0; tap < 30; tap++) game.Tap(TestGame.OpenScene).Run(0.15f);
        yield return "running";

        End(isWon: true);
        yield return "won";

        foreach (var character in Controller.resources.tapCharacters) levels.UpgradeCharacter(character);
        Again(isWon: true);
        yield return "won-again";

        Again(isWon: false);
        yield return "lost";

        void Again(bool isWon)
        {
            game.Tap(popup.bottomButton).Run(2).Levels.StartTapChallenge();
            game.Run(2.5f);
            End(isWon);
        }

        void End(bool isWon)
        {
            // A loss is passed on as the timer running out, a win as a stop that did not come from
            // the timer.
            levels.StopChallenge(fromTimer: !isWon, time: 10);
            game.Run(2.5f);
        }
    }
}
