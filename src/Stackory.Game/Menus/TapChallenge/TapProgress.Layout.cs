/*
 * Lays out the challenge's progress bar above its clock and countdown bar, and starts hidden until
 * Show activates it.
 */
namespace Stackory.Game.Menus;

public sealed partial class TapProgress
{
    public readonly Label timer;

    readonly ProgressBar fill, timerFill;

    public TapProgress() : base("ui/plate_purple")
    {
        this.At(Anchor.Bottom, 0, 280).Sized(940, 240).Hidden().Add(
            new ProgressBar(out fill, Theme.Yellow).Across(Anchor.Top, 92, y: -32, margin: 80),
            new Image("icons/tap").At(Anchor.TopLeft, 66, -74).Sized(132).Turned(12),
            new Image("icons/prizes").At(Anchor.TopRight, -70, -70).Sized(140),
            new Image("icons/clock").At(Anchor.BottomLeft, 70, 72).Sized(72),
            new Label(out timer, Theme.Title.Sized(56).Left()).Pinned(Anchor.BottomLeft, 118, 36).Sized(190, 72),
            new ProgressBar(out timerFill, Theme.Red).Pinned(Anchor.BottomRight, -40, 50).Sized(590, 44));

        // The countdown of the first challenge starts in the middle of building, and shows minutes and seconds.
        MakeRoomForRoutines();
        // Five characters are enough up to 99:59. Reserving them here spares the first countdown
        // that work while the player is building.
        timer.MakeRoom("00:00".Length);
    }
}
