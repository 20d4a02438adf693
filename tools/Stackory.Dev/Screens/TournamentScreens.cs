/*
 * Follows one tournament through its button, popup and connection states, then shows the win popup
 * for every prize place. The tournament popup stays open from the standings to the offline picture
 * and is closed before the prizes begin.
 */
namespace Stackory.Dev;

/// <summary>The tournament's button, standings and prizes, and the prize popup of each place.</summary>
public sealed class TournamentScreens : ScreenGroup
{
    public override string Name => "tournament";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = TestGame.InTournament(score: 45, left: new(24 + 11, 38, 50), language: language).Run(3);
        var ui = game.Ui;
        yield return "button";

        game.Tap(ui.tournamentButton).Run(1);
        yield return "standings";

        game.Tap(ui.tournamentPopup.bottomButton).Run(0.5f);
        yield return "prizes";

        // The same button that led to the prizes leads back, so the podium is pictured on the
        // standings after fifty added floors.
        game.Tap(ui.tournamentPopup.bottomButton);
        for (var floor = 0; floor < 50; floor++) game.Levels.tournamentFeature.AddLevel();
        game.Step();
        yield return "podium";

        game.Time.IsReachable = false;
        game.Step(2);
        yield return "no-internet";

        game.Levels.tournamentFeature.SetOffline();
        game.Run(0.5f);
        yield return "offline";

        game.Tap(ui.tournamentPopup.close);
        for (var place = 0; place < LevelsController.PrizePlaces; place++)
        {
            // The callback hides the popup once the prize is claimed, which clears the screen for
            // the next place. Places count from zero and picture names from one, so place 0 is
            // saved as place-1.
            ui.ShowTournamentWinPopup(place, _ => ui.HideTournamentWinPopup());
            game.Run(1.2f);
            yield return $"place-{place + 1}";
            game.Tap(ui.tournamentWinPopup.claimButton).Run(0.5f);
        }
    }
}
