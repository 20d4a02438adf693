/*
 * Builds the settings menu: a logo, a column of switches and buttons, and the credits panel over
 * them. Entry and SmallEntry each make a button, hand it to its field and return it, so the column
 * can be written as one expression. As the number of visible buttons can change, FitToButtons sets
 * the popup's height from the column and not from the size given here.
 */
namespace Stackory.Game.Menus;

public sealed partial class SettingsPopup
{
    /// <summary>
    /// HeaderHeight is both where the column starts and its share of the popup's height, so the two
    /// stay in step.
    /// </summary>
    const float InnerWidth = 828, HeaderHeight = 330, FootMargin = 76;

    public readonly Button close;
    public readonly SettingsSwitch soundButton, vibrationButton, musicButton;
    public readonly TextButton qualityButton, leadersButton, discordButton, creditsButton;
    public readonly TextButton consentSettingsButton, privacySettingsButton;
    public readonly CreditsPanel credits;

    readonly Column buttons;

    public SettingsPopup() : base(Theme.Panel, size: new(940, 1500), isMenu: true) => Add(
        new Showcase(Theme.Blue) { new Image("ui/logo").Sized(620, 285).At(0, 26) }.Across(Anchor.Top, 256, -52, margin: 56),
        new Column(gap: 18)
        {
            new Row(gap: 18)
            {
                new SettingsSwitch("sound").As(out soundButton),
                new SettingsSwitch("vibration").As(out vibrationButton),
                new SettingsSwitch("music").As(out musicButton),
            },
            Entry(out qualityButton, Theme.Teal, "icons/quality"),
            Entry(out leadersButton, Theme.Orange, "icons/rating"),
            Entry(out discordButton, Theme.Pink, "icons/community"),
            Entry(out creditsButton, Theme.Purple, "icons/credits"),
            new Row(gap: 20)
            {
                SmallEntry(out consentSettingsButton, "icons/check"),
                SmallEntry(out privacySettingsButton, "icons/privacy"),
            },
        }.Pinned(Anchor.Top, 0, -HeaderHeight).As(out buttons),
        new CloseButton(out close),
        new CreditsPanel().As(out credits));

    static TextButton Entry(out TextButton button, Hue hue, string icon)
    {
        button = new TextButton(hue) { new Image(icon).Sized(100).At(Anchor.Left, 86, 8) }.Sized(InnerWidth, 140);
        // Insets the caption from the left to keep it clear of the icon.
        button.Caption.Stretched(150, 14, 110, 28);
        return button;
    }

    static TextButton SmallEntry(out TextButton button, string icon)
    {
        // Two small buttons and the gap of 20 fill one row: (828 - 20) / 2 = 404 each. The 20 must
        // match the gap of the row that holds them.
        button = new TextButton(Theme.Blue) { new Image(icon).Sized(68).At(Anchor.Left, 58, 7) }.Sized((InnerWidth - 20) / 2, 124);
        button.Caption.Stretched(100, 14, 24, 28).Style = Theme.Small.Sized(36).Wrapped();
        return button;
    }

    /// <summary>
    /// Call it after showing or hiding buttons, or the popup keeps its former height.
    /// </summary>
    void FitToButtons()
    {
        // The column must be arranged first, or its height would still be the one from before the
        // change. A column of 1000 gives 330 + 1000 + 76 = 1406.
        buttons.Arrange();
        Height = HeaderHeight + buttons.Height + FootMargin;
    }
}
