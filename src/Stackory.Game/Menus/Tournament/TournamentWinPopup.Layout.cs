/*
 * Builds the win popup's widgets once, in the constructor, and keeps in fields those that SetPlace
 * fills and that Show and Hide animate. The popup starts hidden and stays so until Show.
 */
namespace Stackory.Game.Menus;

public sealed partial class TournamentWinPopup
{
    /// <summary>
    /// Indexed by place, so there must be one pair for each prize place: place 1 gets a blue back
    /// and a purple ribbon.
    /// </summary>
    static readonly (Hue Back, Hue Stripe)[] PlaceHues =
        [(Theme.Purple, Theme.Red), (Theme.Blue, Theme.Purple), (Theme.Teal, Theme.Orange)];

    public readonly TextButton claimButton;

    readonly Widget panel, raysBack, raysMedal, starsParticles;
    readonly Showcase back;
    readonly Image stripe, medal, rewardImage;
    readonly Label stripePlaceText, stripeNameText, rewardText;

    /// <summary>
    /// The large rays are a sibling of the panel, not its child. Scaling the panel therefore leaves
    /// them alone, and Hide has to shrink them with a tween of their own.
    /// </summary>
    public TournamentWinPopup() => this.Stretched().Hidden().Add(
        new Rays(degreesPerSecond: 22.5f).Tinted(Theme.Yellow.Light).Sized(2400).As(out raysBack),
        new Image(Theme.Panel)
        {
            new ScreenParticles(Celebrations.Stars).At(Anchor.Top, 0, 70).As(out starsParticles),
            new Showcase(Theme.Purple, light: new(0, -50))
            {
                new Label(out stripeNameText, Theme.Title).Across(Anchor.Top, 84, -110, margin: 40),
                new Image(out rewardImage).Sized(400).At(Anchor.Bottom, 0, 220),
            }.Across(Anchor.Top, 620, -130, margin: 56).As(out back),
            new Rays(degreesPerSecond: 36).Sized(760).At(Anchor.Top, 0, 70).As(out raysMedal),
            new Image(out medal).Sized(320).At(Anchor.Top, 0, 90),
            new Ribbon(out stripePlaceText, width: 980).At(Anchor.Top, 0, -140).As(out stripe),
            new Image(Theme.DarkInset) { new Label(out rewardText, Theme.Amount.Sized(68)).Stretched(24, 12, 24, 12) }
                .Across(Anchor.Bottom, 200, 245, margin: 56),
            new TextButton(out claimButton, Theme.Green).Sized(520, 150).At(Anchor.Bottom, 0, 148),
        }.Sized(920, 1216).At(0, -90).Blocking().As(out panel));
}
