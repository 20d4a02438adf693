/*
 * Builds the shop's screen: a scrolling column with the free gems on top and three shelves of
 * offers below, under a fixed awning with the close button. The offer arrays are field
 * initialisers, so they are filled before the constructor lays them out on the shelves. Prices,
 * counts and booster times come from LevelsController, while the click handlers are attached in
 * OnCreate.
 */
namespace Stackory.Game.Menus;

public sealed partial class Shop
{
    /// <summary>
    /// Shelf lays out exactly this many items and OnCreate wires as many, so the three must change
    /// together.
    /// </summary>
    const int OffersOfAKind = 3;
    const float ShelfWidth = 1045, AwningHeight = 290;

    public readonly Button close;
    public readonly TextButton freeGems;

    /// <summary>
    /// A null sticker makes ShopItem centre the picture and add no badge.
    /// </summary>
    public readonly ShopItem[] buyInstantCoins = Offers("coins", Theme.Purple, LevelsController.instantCoinsPrice, _ => null);

    public readonly ShopItem[] buyInstantFloors = Offers(
        "floors", Theme.Blue, LevelsController.instantFloorsPrice, index => $"+{LevelsController.instantFloorsCount[index]}");

    public readonly ShopItem[] buyBooster = Offers("booster", Theme.Teal, LevelsController.boosterPrice, _ => "x2");

    readonly Label freeTitle, gemsTitle, instantCoinsTitle, instantFloorsTitle, boostersTitle;

    /// <summary>
    /// The scroll area starts 30 units above the awning's lower edge, so scrolled content slips
    /// behind the awning without a gap.
    /// </summary>
    public Shop() => this.Stretched().Hidden().Add(
        new Image("ui/square") { new Image("fx/gradient").Tinted(Theme.Blue.Dark).Stretched().FillingWindow() }
            .Tinted(Theme.Night).Covering().Stretched().Blocking().FillingWindow(),
        new ScrollView(new Column(gap: 6, padding: 50)
        {
            new Showcase(Theme.Pink, light: new(-370, 0))
            {
                new Image("shop/gems").Sized(220).At(Anchor.Left, 150, 8),
                new Label(out freeTitle, Theme.Title.Left()).Sized(370, 76).Pinned(Anchor.Left, 285, 38),
                new Label(out gemsTitle, Theme.Caption.Colored(Theme.Gold).Left()).Sized(370, 60).Pinned(Anchor.Left, 285, -38),
                new TextButton(out freeGems, Theme.Green).Sized(340, 136).Pinned(Anchor.Right, -30),
            }.Sized(ShelfWidth, 200),
            Shelf(out instantCoinsTitle, Theme.Purple, buyInstantCoins),
            Shelf(out instantFloorsTitle, Theme.Blue, buyInstantFloors),
            Shelf(out boostersTitle, Theme.Teal, buyBooster),
        }).Stretched(0, AwningHeight - 30, 0, 0),
        new Image("shop/awning").Across(Anchor.Top, AwningHeight).Blocking(),
        new CloseButton(out close).At(Anchor.TopRight, -76, -210));

    /// <summary>
    /// Index is zero-based but picture names count from one: the first coins offer uses
    /// "shop/coins_1".
    /// </summary>
    static ShopItem[] Offers(string kind, Hue hue, IReadOnlyList<int> prices, Func<int, string?> sticker) =>
        [.. prices.Select((price, index) => new ShopItem($"shop/{kind}_{index + 1}", hue, price, sticker(index)))];

    static Widget Shelf(out Label title, Hue hue, ShopItem[] items) => new Widget
    {
        new Ribbon(out title, hue, width: 900).Scaled(0.72f).At(Anchor.Top, 0, -64),
        new Row(gap: 20) { items[0], items[1], items[2] }.Pinned(Anchor.Bottom),
    }.Sized(ShelfWidth, 478);
}
