/*
 * Shows the earnings of an hour away, then the same popup with huge amounts, then the notes of
 * refusal and the shop. The game is closed and reopened in between, so the notes start without the
 * earnings popup.
 */
namespace Stackory.Dev;

/// <summary>The shop, the notes of refusal, and the earnings of time away.</summary>
public sealed class ShopScreens : ScreenGroup
{
    public override string Name => "shop";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = TestGame.WithTower(62, queued: 4, language: language, edit: save => save.hard = 140);
        var ui = game.Run(3).Away(TimeSpan.FromHours(1)).Run(1.5f).Ui;
        yield return "away";

        // One equal amount for each type, so the list has as many entries as
        // LevelsController.typesCount.
        double[] everything = [.. Enumerable.Repeat(177.77e42, LevelsController.typesCount)];
        ui.offlineProgress.Show(888.88e45, everything, 5, (_, _) => { }, () => { });
        game.Ads.RunOut(seconds: 100);
        game.Run(1).Tap(ui.offlineProgress.collectMult).Run(1.7f);
        yield return "away-with-everything";

        // The interface is read again after reopening, and the notes must be listed after that: a
        // method group such as ui.ShowBoostActivated is bound to the object that ui holds when the
        // array is built.
        ui = game.CloseAndReopen().Run(4).Ui;
        (string Name, Action Show)[] notes =
        [
            ("no-coins", ui.ShowNotEnoughCoins),
            ("no-resources", () => ui.ShowNotEnoughResources(2, 888.88e6, 999.99e9)),
            ("queue-full", ui.ShowFullFloorsQueue),
            ("boost", ui.ShowBoostActivated),
        ];
        foreach (var (name, show) in notes)
        {
            show();
            game.Run(0.5f);
            yield return name;
        }

        game.Run(2).Tap(ui.shopButton).Run(1);
        yield return "offers";
    }
}
