/*
 * Builds the bar and the two notes beside it, which the other half of the class moves and fills.
 * The track holds the fill and, later, the landmark dashes; the discs at its ends show the current
 * and the next milestone. Both notes start hidden and are brought up by ShowNotes.
 */
namespace Stackory.Game.Menus;

public sealed partial class GlobalProgress
{
    /// <summary>
    /// The track and the landmark note's parent both span the bar's full height, so one result of
    /// HeightOnBar fits a dash and the note alike.
    /// </summary>
    readonly Widget track, nearestLandmark, badge;
    readonly Image fill, currentImage, nextImage, landmark, bubble;
    readonly Label landmarkText, text;

    public GlobalProgress()
    {
        Sinks = false;
        this.At(Anchor.BottomLeft, ShownX, 1010).Sized(44, 620).Add(
            new Widget
            {
                new Image("ui/rounded").Tinted(Theme.Ink).Stretched(-7),
                new Image("ui/rounded").Tinted(Color.Hex("#57549E")).Stretched(),
                new Image(out fill, "ui/rounded")
                {
                    new Image("ui/rounded").Tinted(Theme.Green.Light).Stretched(5, 8, 18, 8),
                }.Tinted(Theme.Green.Main).Stretched(),
            }.Stretched(6, 0, 6, 0).As(out track),
            new Image("ui/disc") { new Image(out currentImage).Stretched(4) }.Sized(76).At(Anchor.Bottom, 0, 14),
            new Image("ui/disc") { new Image(out nextImage).Stretched(5) }.Sized(108).At(Anchor.Top, 0, 22).Blocking(),
            new Widget
            {
                new Widget
                {
                    // This cloud keeps its width of 290, while the badge's is held in a field
                    // because SetProgress fits it to its text.
                    Note(new Image("ui/speech")
                    {
                        new Image(out landmark).Sized(92).At(Anchor.Left, 62, 2),
                        new Label(out landmarkText, Theme.Strong.Sized(32).Wrapped()).Stretched(114, 14, 18, 18),
                    }.Sized(290, 128)),
                }.At(Anchor.BottomRight).Hidden().As(out nearestLandmark),
            }.Stretched(0, 0, -2, 0),
            new Widget
            {
                Note(new Image(out bubble, "ui/speech")
                {
                    new Label(out text, Theme.Strong.Sized(23).Wrapped()).Stretched(10, 8, 10, 12),
                }.Sized(240, 88).Scaled(1.35f)),
            }.At(Anchor.TopRight, 30, 22).Hidden().As(out badge));
    }

    /// <summary>
    /// Anchored at the bottom right, so that UpdateLandmarks can place it by its height above the
    /// track's foot.
    /// </summary>
    static Image NewDash() => new Image("ui/dash").Sized(24, 9).At(Anchor.BottomRight);

    /// <summary>A speech cloud to the right of its parent's place, with the tail pointing back at it.</summary>
    static Widget Note(Image cloud) =>
        new() { cloud.Pivoted(Anchor.Left).At(26, 0), new Image("ui/speech_tail").Sized(42, 36).Turned(-90).At(17, 0) };
}
