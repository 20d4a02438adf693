/*
 * Builds the fixed parts of the popup and keeps the ones that change with what is announced.
 * Milestones and landmarks have a layer each, while the showcase, the ribbon with the height, the
 * reward and the button serve both. The constructor leaves the pictures and texts unset; the Show
 * methods and OnFirstFrame supply them.
 */
namespace Stackory.Game.Menus;

public sealed partial class MilestoneLandmarkPopup
{
    public readonly TextButton button;

    readonly Showcase showcase;
    /// <summary>
    /// These layers cover the same area, so one must be off while the other is on. Present switches
    /// them together.
    /// </summary>
    readonly Widget milestoneParts, landmarkParts;
    readonly Image previous, current, next, landmarkIcon;
    readonly Label height, text, higherThanText, landmarkName, landmarkDescription, reward;

    /// <summary>
    /// The two bars are 300 wide and centred at -150 and 150, so they meet behind the current icon
    /// and reach almost to its neighbours at -305 and 305: yellow for the way behind, pale for the
    /// way ahead.
    /// </summary>
    public MilestoneLandmarkPopup() : base(Theme.Panel, size: new(940, 1260)) => Add(
        new Showcase(Theme.Purple) { new ScreenParticles(Celebrations.Sparkles).Stretched(40) }
            .Across(Anchor.Top, 500, -90, margin: 56).As(out showcase),
        new Widget
        {
            new Image("ui/rounded").Tinted(Theme.Yellow.Main).Sized(300, 24).At(Anchor.Top, -150, -345),
            new Image("ui/rounded").Tinted(Color.White.WithAlpha(0.5f)).Sized(300, 24).At(Anchor.Top, 150, -345),
            new Image(out previous).Sized(160).At(Anchor.Top, -305, -345),
            new Image(out next) { Greyscale = true }.Sized(160).At(Anchor.Top, 305, -345),
            new Image(out current).Sized(380).At(Anchor.Top, 0, -345),
            new Label(out text, Theme.Amount.Wrapped()).Across(Anchor.Top, 230, -615, margin: 70),
        }.Stretched().As(out milestoneParts),
        new Widget
        {
            new Image(out landmarkIcon).Sized(420).At(Anchor.Top, 0, -345),
            new Label(out higherThanText, Theme.Strong.Colored(Theme.Muted)).Across(Anchor.Top, 54, -608, margin: 70),
            new Label(out landmarkName, Theme.Amount.Sized(64)).Across(Anchor.Top, 84, -660, margin: 70),
            new Label(out landmarkDescription, Theme.Body.Sized(40)).Across(Anchor.Top, 104, -748, margin: 80),
        }.Stretched().As(out landmarkParts),
        new Ribbon(out height, Theme.Orange),
        new Image(Theme.Inset) { new Label(out reward, Theme.Title.Sized(100)).Stretched(14) }
            .Sized(440, 150).Pinned(Anchor.Bottom, 0, 245),
        new TextButton(out button, Theme.Green).Sized(520, 150).Pinned(Anchor.Bottom, 0, 72),
        new ScreenParticles(Celebrations.ConfettiBurst).At(Anchor.Top, 0, -345));
}
