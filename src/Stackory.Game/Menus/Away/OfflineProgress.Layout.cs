/*
 * The constructor builds the popup's fixed look, and its out arguments fill the fields. Show
 * writes the amounts and the gem factor into these labels each time, while OnFirstFrame writes the
 * unchanging captions and connects the three buttons.
 */
namespace Stackory.Game.Menus;

public sealed partial class OfflineProgress
{
    public readonly TextButton collect, collectMult, collectGems;

    internal readonly Label earned, earnedMult;

    readonly Label ribbonText, gemsFactor;

    public OfflineProgress() : base(Theme.Panel, size: new(1000, 1520))
    {
        // A text is a line of coins and perhaps a list of resources, which can run long, so it
        // wraps within the inset.
        var amounts = Theme.Amount.With(InlineSprites.Resources).Wrapped() with { MinScale = 0.4f };
        StartY = -20;
        // From the top, the first showcase ends at 90 + 630 = 720, the buttons span 744 to 914,
        // and the last showcase starts at 1520 - 74 - 500 = 946. A change to one height has to
        // move the others.
        Add(
            new Showcase(Theme.Blue, light: new(0, 110))
            {
                new Image("shop/floors_3").Sized(250).At(Anchor.Top, -270, -205),
                new Image("shop/coins_2").Sized(230).At(Anchor.Top, 275, -215),
                new Image("shop/coins_3").Sized(330).At(Anchor.Top, 0, -175),
                new ScreenParticles(Celebrations.Sparkles).Across(Anchor.Top, 280, -40, margin: 60),
                new Image(Theme.DarkInset) { new Label(out earned, amounts).Stretched(24, 14, 24, 14) }
                    .Across(Anchor.Bottom, 250, 24, margin: 24),
            }.Across(Anchor.Top, 630, -90, margin: 56),
            new Ribbon(out ribbonText, Theme.Orange, width: 960),
            new TextButton(out collect, Theme.Blue).Sized(330, 170).Pinned(Anchor.TopLeft, 56, -744),
            new TextButton(out collectMult, Theme.Green) { new Image("icons/video").Sized(104).At(Anchor.Left, 80, 8) }
                .Sized(538, 170).Pinned(Anchor.TopRight, -56, -744),
            new Showcase(Theme.Purple)
            {
                new Image(Theme.DarkInset) { new Label(out earnedMult, amounts).Stretched(24, 14, 24, 14) }
                    .Across(Anchor.Top, 250, -24, margin: 24),
                new TextButton(out collectGems, Theme.Pink).Sized(560, 180).Pinned(Anchor.Bottom, 0, 24),
                new Sticker(Theme.Yellow, new(out gemsFactor, Theme.Title), side: 170).Turned(12).At(Anchor.BottomLeft, 96, 130),
                new Image("shop/gems").Sized(150).At(Anchor.BottomRight, -88, 125),
            }.Across(Anchor.Bottom, 500, 74, margin: 56));
        // The video icon ends at 80 + 52 = 132, so the caption starts just beyond it.
        collectMult.Caption.SetLeft(140);
    }
}
