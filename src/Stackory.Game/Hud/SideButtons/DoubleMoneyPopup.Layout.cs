/*
 * Builds the popup's widget tree and fills the readonly fields through out parameters. The other
 * part of the class relies on them: OnCreate sets the texts and click handlers, and UpdateTime
 * resizes the fill.
 */
namespace Stackory.Game.Hud;

public sealed partial class DoubleMoneyPopup
{
    public readonly TextButton button;
    public readonly Button close;

    readonly Label doubleRevenueText, talkText, timeText, maxTimeText;
    readonly Image fill;

    public DoubleMoneyPopup() : base(Theme.Panel, size: new(940, 1040))
    {
        StartY = -20;
        // The bar is 72 + 678 + 12 = 762 wide: a full fill of 750, pinned 6 from the left, leaves
        // 6 at the right.
        Add(
            new Rays(20).Tinted(Theme.Yellow.Main.WithAlpha(0.7f)).Sized(520).At(0, 230),
            new Image("shop/coins_3").Sized(290).At(0, 245),
            new Sticker(Theme.Red, new(Theme.Title, "x2"), side: 160).Turned(-12).At(175, 175),
            new Ribbon(out doubleRevenueText, Theme.Orange),
            new CloseButton(out close),
            new Label(out talkText, Theme.Body.Sized(46)).Sized(700, 124).At(0, 10),
            new Image("ui/bar_back")
            {
                new Image(out fill, Theme.Green.Bar).Sized(startFill, 72).Pinned(Anchor.Left, 6),
                new Label(out timeText, Theme.Caption).Stretched(8),
            }.Sized(startFill + maxFill + 12, 84).At(0, -120),
            new Label(out maxTimeText, Theme.Strong.Sized(38)).Sized(780, 50).At(0, -205),
            new TextButton(out button, Theme.Green).Sized(560, 150).Pinned(Anchor.Bottom, 0, 90));
    }
}
