/*
 * Follows the characters menu from one owned character to three: avatars stay grey until their
 * character is owned, and the details panel has to match the selected tile.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class CharactersMenuTests
{
    [Fact]
    public void Owned_characters_show_in_colour_and_the_selection_is_filled_afresh_on_reopening()
    {
        using var game = TestGame.WithTower(5, edit: save =>
            save.locations[0].characters = [new() { name = "cat_ginger", level = 3 }]);
        var menu = game.Run(1).Tap(game.Ui.charactersButton).Run(0.6f).Ui.charactersMenu;
        var (god, ginger, tuxedo) = (menu.tiles[0], menu.tiles[1], menu.tiles[2]);
        Assert.Equal([ginger], menu.tiles.Where(tile => !tile.avatar.Greyscale));
        Assert.Equal("LVL 3", ginger.levelText.Text);

        game.Levels.AddGod();
        Assert.False(god.avatar.Greyscale || menu.details.preview.Greyscale);

        game.Tap(tuxedo);
        Assert.True(menu.details.preview.Greyscale);
        // The upgrade is made while the menu is closed and takes the character from unowned to
        // level 1. Reopening must keep the selection but refill its details, which were last drawn
        // in grey.
        game.Tap(menu.close).Run(0.6f).Levels.UpgradeCharacter(tuxedo.info);
        game.Tap(game.Ui.charactersButton).Run(0.6f);

        Assert.Equal([tuxedo], menu.tiles.Where(tile => tile.IsSelected));
        Assert.Contains("LEVEL 1", menu.details.descriptionText.Text);
        Assert.False(menu.details.preview.Greyscale);
    }
}
