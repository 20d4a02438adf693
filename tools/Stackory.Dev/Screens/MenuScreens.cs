/*
 * Shows the quick buttons, the build menu and the upgrade window, first in a tower of 4 floors and
 * then in one of 212. Both games start from a save whose coins, resources and floor types are
 * edited before the first screen. A menu is closed and given time to leave before the next button
 * is tapped.
 */
namespace Stackory.Dev;

/// <summary>The build and upgrade menus and their quick counterparts, in a young tower and in an old one.</summary>
public sealed class MenuScreens : ScreenGroup
{
    public override string Name => "menus";

    public override IEnumerable<string> Tour(string language) => Early(language).Concat(Late(language));

    static IEnumerable<string> Early(string language)
    {
        using var game = TestGame.WithTower(4, language: language, edit: save =>
        {
            var place = save.locations[0];
            (place.points, place.resources[0], place.floorTypes[0].pump, place.floorTypes[1].pump) = (4400, 3, 8, 6);
        }).Run(1);
        var ui = game.Ui;
        yield return "quick-early";

        game.Tap(ui.addNewFloor).Run(0.6f);
        yield return "build-early";

        game.Tap(ui.buildMenu.close).Run(0.6f).Tap(ui.upgrades).Run(0.6f);
        yield return "upgrade-early";

        // The balance is read after the tap and handed over negated, to leave no coins for the
        // last screen.
        game.Tap(ui.floorTypesUpgrades.close).Levels.CoinFlew(-game.Coins);
        game.Run(0.6f);
        yield return "quick-video";
    }

    static IEnumerable<string> Late(string language)
    {
        using var game = TestGame.WithTower(212, location: 1, language: language, edit: save =>
        {
            // The index has to match the location given to WithTower above.
            var place = save.locations[1];
            place.points = 888.88e90;
            for (var type = 0; type < place.floorTypes.Length; type++)
            {
                // Tiers fall by two per type, from 29 for type 0 to 15 for type 7, and the
                // resources below repeat 888.88, 888.88e3 and 888.88e6.
                place.floorTypes[type] = new() { isOpen = true, tier = 29 - 2 * type, pump = type % 2 == 0 ? 4 : 9 };
                place.resources[type] = 888.88 * Math.Pow(10, type % 3 * 3);
            }
        }).Run(1);
        var (ui, window) = (game.Ui, game.Ui.floorTypesUpgrades);
        yield return "quick-late";

        game.Tap(ui.addNewFloor).Run(0.6f);
        yield return "build-late";

        ui.buildMenu.list.ScrollTo(ui.buildMenu.items[6]);
        game.Step();
        yield return "build-late-scrolled";

        game.Tap(ui.buildMenu.close).Run(0.6f).Tap(ui.upgrades).Run(0.6f);
        // Needs at least eight floor types, as the last index is 7.
        foreach (var type in (int[])[3, 6, 7])
        {
            window.ShowFloorType(type);
            game.Run(0.4f);
            yield return $"upgrade-late-{type}";
        }
    }
}
