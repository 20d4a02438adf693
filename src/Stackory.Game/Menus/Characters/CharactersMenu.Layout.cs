/*
 * Lays the menu out in two stages. The constructor places the details, an empty scrolling grid,
 * the ribbon and the cross; BuildGrid fills the grid when OnActivate finds no tiles.
 */
namespace Stackory.Game.Menus;

public sealed partial class CharactersMenu
{
    const int Columns = 4;
    const float Margin = 16, TileHeight = 335;

    public readonly Button close;
    public readonly ScrollView grid;
    public readonly CharacterDetails details;

    readonly Label title;

    public CharactersMenu() : base(Theme.Panel, height: 1850) => Add(
        new CharacterDetails(modelSide: 420).Across(Anchor.Top, 500, y: -90, margin: 44).As(out details),
        new Image(Theme.Inset) { new ScrollView(new Widget().Across(Anchor.Top, 0)).Stretched(6).As(out grid) }
            .Stretched(44, 600, 44, 54),
        new Ribbon(out title, Theme.Pink),
        Cross(out close));

    void BuildGrid(CharacterInfo[] characters)
    {
        // Four tiles and five margins fill the row: a content width of 1000 gives 984 / 4 - 16 =
        // 230.
        var width = (grid.Content.Width - Margin) / Columns - Margin;
        tiles = Array.ConvertAll(characters, info => new CharacterTile(info));
        foreach (var (i, tile) in tiles.Index())
        {
            var (row, column) = Math.DivRem(i, Columns);
            var (x, y) = (Margin + (width + Margin) * column, Margin + (TileHeight + Margin) * row);
            grid.Content.Add(tile.Pinned(Anchor.TopLeft, x, -y).Sized(width, TileHeight)).Clicked += () => Tapped(tile);
        }
        // The integer division rounds up to whole rows: 9 tiles make 12 / 4 = 3 rows, so 16 + 3 *
        // 351 = 1069.
        grid.Content.Height = Margin + (tiles.Length + Columns - 1) / Columns * (TileHeight + Margin);
    }
}
