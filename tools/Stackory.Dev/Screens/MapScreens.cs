/*
 * Tours the map and its popups in two games, one for each location. The Earth part shows the bar,
 * the map and the moon's button, then closes the map and goes through the landmark and milestone
 * popups; the Moon part scrolls the map from Mars back to its start.
 */
namespace Stackory.Dev;

/// <summary>The map along the whole way to Mars, the milestone bar's notes, and the popups of milestones and landmarks.</summary>
public sealed class MapScreens : ScreenGroup
{
    public override string Name => "map";

    public override IEnumerable<string> Tour(string language) => OnEarth(language).Concat(OnTheMoon(language));

    static IEnumerable<string> OnEarth(string language)
    {
        using var game = TestGame.WithTower(120, language: language);
        var ui = game.Run(1.5f).Ui;
        yield return "bar";

        game.Tap(ui.mapButton).Run(1);
        yield return "earth";

        // The button is set directly, so this screen does not depend on the coins in the sample
        // tower.
        ui.map.ShowMoonButton($"<sprite=0>{LevelsController.MoonPrice.ToKMB()}", canClick: true, MapPlanetItem.ButtonSprite.BLUE);
        ui.map.scroll.ScrollTo(ui.map.moon);
        game.Step();
        yield return "moon-for-sale";

        game.Tap(ui.map.close).Run(1);
        var popup = ui.milestoneLandmarkPopup;
        // All popups share one object, so each is closed by its button and given time to go before
        // the next is shown. The ids become screen names and must differ from one another.
        foreach (var landmark in Landmark.all[0])
        {
            ui.ShowMilestoneLandmarkPopup(landmark, _ => { });
            game.Run(1.4f);
            yield return $"landmark-{landmark.id}";
            game.Tap(popup.button).Run(0.4f);
        }
        foreach (var milestone in Milestones.milestones.SelectMany(location => location))
        {
            ui.ShowMilestoneLandmarkPopup(milestone, _ => { });
            game.Run(1.4f);
            yield return $"milestone-{milestone.id}";
            game.Tap(popup.button).Run(0.4f);
        }
    }

    static IEnumerable<string> OnTheMoon(string language)
    {
        using var game = TestGame.WithTower(450, location: 1, language: language);
        var map = game.Run(1.5f).Ui.map;
        yield return "bar-moon";

        game.Tap(game.Ui.mapButton).Run(1);
        yield return "moon";

        map.scroll.ScrollTo(map.mars);
        game.Step();
        yield return "mars";

        map.scroll.ScrollToStart();
        game.Step();
        yield return "way-home";
    }
}
