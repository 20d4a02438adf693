/*
 * The constructor lays three groups over the plate: the details, the offer with its button and
 * costs, and the mystery. ShowLocked and UpdateType switch the groups and fill them, and
 * UpdateCanBuild refreshes the offer alone.
 */
namespace Stackory.Game.Menus;

public sealed partial class TypeFloorItem
{
    static readonly TextStyle Figures = Theme.Caption.Sized(40).With(InlineSprites.Resources);

    public readonly Button build;
    public readonly Label info, level, profit, costs;

    /// <summary>
    /// An open type shows details and offer, and so does the next to unlock if it costs coins.
    /// Otherwise the next one shows mystery and offer, and a locked row mystery alone.
    /// </summary>
    readonly Widget details, offer, mystery;
    readonly Image icon, buildImage;
    readonly Label buildText;

    public TypeFloorItem() : base("ui/plate")
    {
        // The offer takes 22 + 296 = 318 units at the right, so the info text stops 332 from that
        // edge.
        Add(
            new Widget
            {
                new Image("fx/glow").At(Anchor.Left, 112, 22).Sized(250),
                new Image(out icon).At(Anchor.Left, 112, 22).Sized(164),
                new TextTag(Theme.Blue, new(out level, Theme.Small)).At(Anchor.Left, 112, -66).Sized(170, 58),
                new Label(out info, Theme.Small.Sized(29).Left()).Stretched(212, 20, 332, 108),
                new Image(Theme.Pill) { new Label(out profit, Figures).Stretched(20, 4, 20, 4) }
                    .Pinned(Anchor.BottomLeft, 210, 36).Sized(460, 64),
            }.Stretched().As(out details),
            new Widget
            {
                new Button(out build, Theme.Green.Button)
                {
                    new Image(out buildImage, "icons/build").At(Anchor.Left, 52, 6).Sized(68),
                    new Label(out buildText, Theme.Caption.Sized(44)).Stretched(90, 14, 20, 26),
                }.Across(Anchor.Top, 120, y: -22),
                new Image(Theme.Pill) { new Label(out costs, Figures).Stretched(14, 4, 10, 4) }.Across(Anchor.Bottom, 64, y: 36),
            }.Pinned(Anchor.Right, -22).Sized(296, 250).As(out offer),
            new Widget
            {
                new Image(Theme.DarkInset) { new Image("icons/lock").Sized(100) }.At(Anchor.Left, 112, 8).Sized(164),
                Blank(y: 44, width: 330, height: 48),
                Blank(y: -26, width: 450, height: 32),
            }.Stretched().As(out mystery));
        // Connected once for the row's whole life: Build reads the current type at the click and
        // does nothing on a locked row.
        build.Clicked += Build;
    }

    /// <summary>Stands for a line of text that the player may not read yet.</summary>
    static Image Blank(float y, float width, float height) =>
        new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.35f)).Pinned(Anchor.Left, 220, y).Sized(width, height);
}
