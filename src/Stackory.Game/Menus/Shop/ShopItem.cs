namespace Stackory.Game.Menus;

/// <summary>One offer of the shop: what it gives, its picture and its price. The whole card is the button.</summary>
public sealed class ShopItem : Button
{
    public readonly Label topText;

    public ShopItem(string picture, Hue hue, int price, string? sticker) : base(hue.Card)
    {
        Clicked += () => RefuseIfShortOf(price);
        this.Sized(335, 366).Add(
            new Showcase(hue, raysSize: 420, light: new(0, -25)).Stretched(16, 16, 16, 70),
            new Image(picture).Sized(200).At(sticker is null ? 0 : -30, 6),
            new Label(out topText, Theme.Caption).Across(Anchor.Top, 60, -28, margin: 32),
            new Image(Theme.Green.Button) { new Label(Theme.Caption.Sized(50), $"<sprite=2>{price}").Stretched(20, 8, 20, 22) }
                .Sized(250, 96).Pinned(Anchor.Bottom, 0, 16));
        if (sticker is not null)
            Add(new Sticker(Theme.Red, new(Theme.Small.Sized(36), sticker), side: 116).Turned(-10).At(106, -14));
    }

    /// <summary>An offer that cannot be paid changes nothing, so a dull sound is all that tells the click was heard.</summary>
    public static void RefuseIfShortOf(int gems)
    {
        if (Controller.game.hard < gems) Sound.PlayInactiveButton();
    }
}
