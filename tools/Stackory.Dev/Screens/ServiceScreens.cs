/*
 * Walks one game through the service screens in a fixed order: video cards, high scores, a
 * document, a link toast and the save alerts. Each step closes what the previous one opened, or
 * waits, before it brings up the next, so moving a step also means moving its closing tap. Some
 * screens are reached through the game's own calls, others are built here with made-up content.
 */
namespace Stackory.Dev;

/// <summary>The video cards, the high scores, the documents and links where nothing opens them, and the alerts about the save.</summary>
public sealed class ServiceScreens : ScreenGroup
{
    public override string Name => "services";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = new TestGame(language: language) { ShowsVideoCards = true };
        game.WithSave(() => Towers.Saved(42)).Open().Run(4);
        Ad.PlayReward(AdPlacement.FREE_GEMS, null);
        game.Run(1.3f);
        yield return "video";

        game.Run(1.9f);
        yield return "video-watched";

        game.Run(1);
        // Added to the root directly rather than asked for through Ad, and kept in a variable so
        // that its skip button can be tapped. The picture comes 2.2 seconds into a card of 3.
        var interstitial = World.Root.Add(new VideoCard(isRewarded: false, seconds: 3, variant: 1, _ => { }));
        game.Run(2.2f);
        yield return "interstitial";

        game.Tap(interstitial.skip).Run(1);
        Leaderboards.Show();
        game.Run(1);
        yield return "high-scores-empty";

        game.Tap(game.Find<HighScores>().ok).Run(1);
        // Four made-up rows in descending score, from 1204 to 12, with just the second one
        // flagged.
        World.Root.Add(new HighScores(location: 1,
            [new("Attic", 1204, false), new("", 317, true), new("", 96, false), new("The computer in the kitchen", 12, false)]));
        game.Run(1);
        yield return "high-scores";

        game.Tap(game.Find<HighScores>().ok).Run(1);
        // Must be off before both calls to Links.Open: the privacy link then appears as a document
        // in the game, the other address as a toast.
        game.Device.OpensLinks = false;
        Links.Open(AppSettings.Current.PrivacyLink);
        game.Run(1);
        yield return "document";

        game.Tap(game.Find<DocumentReader>().close).Run(1);
        Links.Open("https://example.org/chat");
        game.Run(0.5f);
        yield return "link-toast";

        game.Run(3);
        var (alert, words) = (game.Ui.saveAlert, Controller.localization);
        alert.Show(words["save_unreadable_title"], string.Format(words["save_unreadable"], "saving_unreadable_2027-03-01_12-00-00"));
        game.Run(1);
        yield return "save-unreadable";

        game.Tap(alert.button).Run(1);
        // Both alerts are requested at once. The first is pictured as disk-full, and the second as
        // saving-again after the tap on the button has dismissed the first.
        alert.Show(words["disk_full"], words["not_enough_space"]);
        alert.Show(words["saving_again_title"], words["saving_again"], isGood: true);
        game.Run(1);
        yield return "disk-full";

        game.Tap(alert.button).Run(1);
        yield return "saving-again";
    }
}
