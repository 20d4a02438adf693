/*
 * Opens the characters menu with nobody won, then adds every character to the running game and
 * taps each tile in turn. The menu is closed before the characters are added and opened again
 * afterwards.
 */
namespace Stackory.Dev;

/// <summary>The characters menu before anyone is won, and then on each character in turn.</summary>
public sealed class CharacterScreens : ScreenGroup
{
    public override string Name => "characters";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = TestGame.WithTower(12, language: language).Run(1);
        var menu = game.Tap(game.Ui.charactersButton).Run(0.6f).Ui.charactersMenu;
        yield return "none";

        game.Tap(menu.close).Run(0.6f);
        // Spreads the levels over 1 to 12: the first three characters get 1, 8 and 3.
        foreach (var (i, info) in Controller.resources.characters.Index())
            game.Levels.characters.Add(new() { info = info, level = 1 + i * 7 % 12 });
        game.Tap(game.Ui.charactersButton).Run(0.6f);
        foreach (var tile in menu.tiles)
        {
            menu.grid.ScrollTo(tile);
            game.Tap(tile).Run(0.3f);
            yield return tile.info.name;
        }
    }
}
