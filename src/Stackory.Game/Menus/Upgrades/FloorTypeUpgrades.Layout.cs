/*
 * Builds the upgrade window: a showcase with the current and next tier, four figures, the upgrade
 * button and a scrolling row of tabs. The constructor leaves the tab row empty, because the tabs
 * need the types; Populate adds them later through AddTab. Tier and Figure are templates for the
 * repeated frames, and they give back their labels through out parameters for the other parts of
 * the class to fill.
 */
namespace Stackory.Game.Menus;

public sealed partial class FloorTypeUpgrades
{
    const float TabGap = 15;

    /// <summary>
    /// From one tab's left edge to the next: 140 + 15 = 155. AddTab places by it and UpdateTypes
    /// sizes the content by it, so the two must agree.
    /// </summary>
    static readonly float TabStep = FloorTypeRectangle.TabSize.X + TabGap;
    /// <summary>
    /// Static fields are initialised in the order written, so Figures has to stand before
    /// ResourceFigures, which is made from it.
    /// </summary>
    static readonly TextStyle Figures = Theme.Strong.Sized(52), ResourceFigures = Figures.With(InlineSprites.Resources);

    public readonly Button close, upgradeButton;
    public readonly Label level, requires, produces, speed, income, upgradeText;

    readonly Label name, currentTier, nextTier, nextTierLevel, requiresLabel, producesLabel, speedLabel, incomeLabel;
    readonly Image showcase, icon;
    readonly BlockPreview previewCurrent, previewNext;
    readonly ProgressBar progress;
    readonly ScrollView tabs;

    /// <summary>
    /// The two previews get opposite x values, which move their cameras apart so that neither block
    /// shows in the other's picture.
    /// </summary>
    public FloorTypeUpgrades() : base(Theme.Panel, height: 1500)
    {
        Add(
            new Image(out showcase)
            {
                Tier(new BlockPreview(x: -5, spin: 120).As(out previewCurrent), out currentTier).At(-310, 66),
                Tier(new BlockPreview(x: 5, spin: 180).As(out previewNext), out nextTier).At(310, 66),
                new Image(out icon).At(0, 120).Sized(170),
                new Image("icons/arrow_right").At(0, -32).Sized(110),
                new ProgressBar(out progress, Theme.Green)
                {
                    new Label(out level, Theme.Caption.Sized(40)).Stretched(24, 0, 24, 0),
                }.Pinned(Anchor.BottomLeft, 36, 44).Sized(736, 68),
                new TextTag(Theme.Purple, new(out nextTierLevel, Theme.Small.Sized(36)))
                    .Pinned(Anchor.BottomRight, -30, 40).Sized(190, 76),
            }.Across(Anchor.Top, 520, y: -90, margin: 44),
            Figure(Theme.Orange, "icons/build", out requiresLabel, new Label(out requires, ResourceFigures))
                .At(Anchor.Top, -254, -732),
            Figure(Theme.Teal, "icons/bonus", out producesLabel, new Label(out produces, ResourceFigures))
                .At(Anchor.Top, 254, -732),
            Figure(Theme.Yellow, "icons/money_boost", out incomeLabel, new Label(out income, Figures)).At(Anchor.Top, -254, -942),
            Figure(Theme.Blue, "icons/speed", out speedLabel, new Label(out speed, Figures)).At(Anchor.Top, 254, -942),
            new Button(out upgradeButton, Theme.Green.Button)
            {
                new Label(out upgradeText, Theme.Caption with { Size = 54, LineSpacing = 0.95f }).Stretched(30, 10, 30, 24),
            }.Pinned(Anchor.Bottom, 0, 288).Sized(560, 164),
            new Image(Theme.Inset) { new ScrollView(new Widget().Sized(0, 220), Anchor.Left).Stretched(6).As(out tabs) }
                .Across(Anchor.Bottom, 230, y: 50, margin: 44),
            new Ribbon(out name, Theme.Purple),
            Cross(out close));

        // Subscribed before Populate adds the caller's handler, so the window is already inactive
        // and its selection cleared when that handler runs.
        close.Clicked += Close;
        // Upgrades come through the hold component, so a held finger repeats them; Upgrade itself
        // checks that a type is selected.
        upgradeButton.Add(new ClickAndHold()).onHold += Upgrade;
    }

    /// <summary>
    /// The block is made by the caller, which keeps a reference to it, and is added after the rays
    /// and glow but before the name.
    /// </summary>
    static Widget Tier(BlockPreview block, out Label name) => new Image(Theme.DarkInset)
    {
        new Image("fx/rays") { Alpha = 0.45f }.At(0, 24).Sized(310),
        new Image("fx/glow").Tinted(Theme.Blue.Light).At(0, 16).Sized(370),
        block.At(0, 26).Sized(250),
        new Label(out name, Theme.Caption.Sized(38)).Across(Anchor.Bottom, 56, y: 14, margin: 16),
    }.Sized(320, 330);

    /// <summary>
    /// The value label comes in ready made because its style differs: requires and produces need
    /// the resource sprites, income and speed do not.
    /// </summary>
    static Widget Figure(Hue hue, string picture, out Label caption, Label value) => new Image(hue.Card)
    {
        new Image(hue.Tag)
        {
            new Image(picture).At(Anchor.Left, 14, 4).Sized(74),
            new Label(out caption, Theme.Small.Sized(34)).Stretched(56, 2, 20, 8),
        }.At(Anchor.Top, 10, -4).Sized(320, 58),
        value.Stretched(22, 36, 22, 26),
    }.Sized(494, 180);

    /// <summary>Each tab covers a padlock, which keeps the place of a type that is still closed.</summary>
    FloorTypeRectangle AddTab(TypeFloor type)
    {
        // The centre of the tab, after one leading gap: 15 + 70 + 155 * index, so 85 for index 0
        // and 240 for index 1.
        var x = TabGap + FloorTypeRectangle.TabSize.X / 2 + TabStep * type.index;
        var tab = new FloorTypeRectangle(Words.GetTypeName(type.index, true), Controller.resources.floorsIcons[type.index]);
        // Only the index is taken from the captured type, so the tab shows current data even after
        // UpdateTypes has replaced the array.
        tab.Clicked += () => ShowFloorType(type.index);
        // The padlock goes in first and the tab over it at the same x. Making the tab inactive is
        // thus enough to reveal the padlock.
        tabs.Content.Add(
            new Image("ui/rounded") { new Image("icons/lock") { Alpha = 0.55f }.Sized(72) }
                .Tinted(Theme.Muted.WithAlpha(0.25f)).At(Anchor.Left, x, 2).Sized(128, 176),
            tab.At(Anchor.Left, x));
        return tab;
    }
}
