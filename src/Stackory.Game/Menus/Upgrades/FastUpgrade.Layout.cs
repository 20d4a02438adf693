/*
 * Builds the panel that offers an upgrade: icon, level, title and gains on the left, the button on
 * the right. The constructor also wires the input, so that holding the button calls Clicked, and
 * gives the changing labels the scalers that Clicked sets off. Texts and sprites stay unset here,
 * since LateUpdate fills them once there is an offer.
 */
namespace Stackory.Game.Menus;

public sealed partial class FastUpgrade
{
    static readonly Color PlainGain = Theme.Green.Light, EvolveGain = Theme.Purple.Light;
    static readonly TextStyle Gain = Theme.Small.Left();

    public readonly Button button;
    public readonly ClickAndHold hold;
    public readonly Label textOnButton, fastUpgradeMoney;

    readonly Label fastUpgradeTitle, fastUpgradeProfits, fastUpgradeLevel;
    readonly Image fastUpgradeIcon, profitsIcon;
    readonly Scaler[] upgradeScalers;

    public FastUpgrade() : base("ui/plate")
    {
        this.At(Anchor.Bottom, 0, 296).Sized(745, 165).Blocking().Add(
            new Image(out fastUpgradeIcon).At(Anchor.Left, 78, 18).Sized(108),
            new TextTag(Theme.Blue, new(out fastUpgradeLevel, Theme.Small.Sized(28))).At(Anchor.Left, 78, -40).Sized(128, 48),
            new Label(out fastUpgradeTitle, Theme.Caption.Sized(42).Left()).Pinned(Anchor.Left, 152, 38).Sized(326, 56),
            new Image(Theme.Pill)
            {
                new Image("icons/coin").At(Anchor.Left, 30).Sized(40),
                new Label(out fastUpgradeMoney, Gain).Pinned(Anchor.Left, 52).Sized(116, 44),
                new Image(out profitsIcon).At(Anchor.Left, 192).Sized(40),
                new Label(out fastUpgradeProfits, Gain).Pinned(Anchor.Left, 214).Sized(112, 44),
            }.Pinned(Anchor.Left, 148, -24).Sized(338, 60),
            new Image("ui/rounded").Tinted(Theme.Night).Pinned(Anchor.Right, -4, 4).Sized(250, 150),
            new Button(out button, Theme.Green.Button)
            {
                new Label(out textOnButton, Theme.Caption with { Size = 42, LineSpacing = 0.95f }).Stretched(16, 8, 16, 22),
            }.Pinned(Anchor.Right, -11, 3).Sized(236, 136));

        // These labels pulse at each click; a label left out of this list still updates but stays
        // still.
        Label[] pulsing = [fastUpgradeTitle, fastUpgradeProfits, fastUpgradeMoney, fastUpgradeLevel];
        upgradeScalers = Array.ConvertAll(pulsing, label => label.Add(new Scaler()));
        hold = button.Add(new ClickAndHold());
        // Clicked is reached through the hold component, not through the button's own event, so
        // hold.shouldStop governs the repeating.
        hold.onHold += Clicked;
    }
}
