/*
 * Runs the menu from opening to selection. Activation builds the tiles if there are none, then
 * Refresh matches them with the owned characters and selects one. A tap goes through Click to
 * Select, which moves the outline and fills the details.
 */
namespace Stackory.Game.Menus;

/// <summary>Every character of the game in a grid, with the selected one alive above it.</summary>
public sealed partial class CharactersMenu : Sheet
{
    static readonly PerRun<Color> avatarTint = new(() => Color.White);

    /// <summary>
    /// Kept when the menu closes, so that it opens again on the same character.
    /// </summary>
    CharacterTile? lastSelectedTile;

    /// <summary>The location's tint of the portraits.</summary>
    public static ref Color characterAvatarMaterial => ref avatarTint.Value;

    /// <summary>Made when the menu is first shown.</summary>
    public CharacterTile[] tiles { get; private set; } = [];

    public void Show() => Active = true;

    public void Close() => Active = false;

    public void Click(CharacterTile tile)
    {
        if (tile != lastSelectedTile) Select(tile);
    }

    public void CheckBoughtGod() => Refresh();

    protected override void OnActivate()
    {
        base.OnActivate();
        if (tiles.Length == 0) BuildGrid(Controller.resources.characters);
        title.Text = Words["characters"];
        Refresh();
    }

    void Refresh()
    {
        var owned = Levels.GetPlayerCharacters();
        foreach (var tile in tiles)
        {
            // Matched by name; a character without a match is shown locked and without a level.
            var character = Array.Find(owned, candidate => candidate.info.name == tile.info.name);
            tile.SetLocked(character is null);
            if (character is not null) tile.SetLevel(character.level);
            else tile.HideLevel();
        }
        // Selects even an unchanged tile, so that the details pick up a new level. The first time
        // it takes the first tile, so there must be one.
        Select(lastSelectedTile ?? tiles[0]);
    }

    void Select(CharacterTile tile)
    {
        lastSelectedTile?.Deselect();
        tile.Select();
        lastSelectedTile = tile;
        details.Show(tile.info, Levels.OwnedLevel(tile.info));
    }

    void Tapped(CharacterTile tile)
    {
        Click(tile);
        Sound.PlayAddToQueue();
    }
}
