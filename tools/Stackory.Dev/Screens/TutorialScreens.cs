/*
 * Plays a new player's first floors up to each tutorial step, then shows the history view's hint
 * in a second game with a taller tower. Concat is lazy, so the first game is disposed before the
 * second is created.
 */
namespace Stackory.Dev;

/// <summary>The four steps of a new player's tutorial, and the hint of the history view.</summary>
public sealed class TutorialScreens : ScreenGroup
{
    public override string Name => "tutorial";

    public override IEnumerable<string> Tour(string language) => Steps(language).Concat(ViewHint(language));

    static IEnumerable<string> Steps(string language)
    {
        using var game = TestGame.New(language: language).Run(7.2f);
        var (ui, stage) = (game.Ui, game.Stage);
        yield return "1-order";

        game.Tap(ui.GetFastFloorByIndex(0)).Run(6.4f);
        yield return "2-hold";

        // Building goes on until the stage's container becomes active, however many frames that
        // takes; the fixed wait starts from there.
        game.Hold(1).Tap(ui.GetFastFloorByIndex(0)).BuildUntil(() => stage.container.Active).Run(3.5f);
        yield return "3-upgrade";

        game.Tap(ui.fastUpgrade.button).Run(1).OpenFarm().RunUntil(() => stage.isBusy).Run(3);
        game.Tap(ui.GetFastFloorByIndex(0)).Run(1.2f);
        yield return "4-queue";
    }

    static IEnumerable<string> ViewHint(string language)
    {
        using var game = TestGame.WithTower(14, language: language).Run(1);
        game.Levels.ViewClicked();
        // The wait is short, so the hint is pictured about half a second after the click.
        game.Run(0.55f);
        yield return "view-hint";
    }
}
