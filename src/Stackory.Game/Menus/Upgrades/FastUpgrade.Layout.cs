namespace Stackory.Game.Menus;

public sealed partial class FastUpgrade
{
    static readonly Color PlainGain = Theme.Green.Dark, EvolveGain = Theme.Purple.Main;

    public readonly Button button;
    public readonly ClickAndHold hold;
    public readonly Label textOnButton;

    readonly Label fastUpgradeTitle, fastUpgradeProfits, fastUpgradeMoney, fastUpgradeLevel;
    readonly Image fastUpgradeIcon, profitsIcon;
    readonly Scaler[] upgradeScalers;

    public FastUpgrade() : base(Theme.Card)
    {
        this.Sized(760, 180).Blocking().Add(
            new Image(out fastUpgradeIcon).At(Anchor.Left, 84, 18).Sized(116),
            new Image("ui/tag_blue") { new Label(out fastUpgradeLevel, Theme.Small.Sized(28)).Stretched(10, 0, 10, 6) }
                .At(Anchor.Left, 84, -42).Sized(136, 48),
            new Label(out fastUpgradeTitle, Theme.Strong.Sized(40).Left()).Pivoted(Anchor.Left).Stretched(162, 14, 270, 116),
            new Row(gap: 6) { new Image("icons/coin").Sized(42), new Label(out fastUpgradeMoney, Theme.Strong.Sized(36)) }
                .Pinned(Anchor.Left, 162, 4),
            new Row(gap: 6) { new Image(out profitsIcon).Sized(42), new Label(out fastUpgradeProfits, Theme.Strong.Sized(36)) }
                .Pinned(Anchor.Left, 162, -40),
            new Button(out button, Theme.Green.Button)
            {
                new Label(out textOnButton, Theme.Caption with { Size = 42, LineSpacing = 0.95f }).Stretched(16, 10, 16, 24),
            }.Pinned(Anchor.Right, -16, 5).Sized(248, 144));

        upgradeScalers = Array.ConvertAll([fastUpgradeTitle, fastUpgradeProfits, fastUpgradeMoney, fastUpgradeLevel], label => label.Add(new Scaler()));
        hold = button.Add(new ClickAndHold());
        hold.onHold += Clicked;
    }
}
