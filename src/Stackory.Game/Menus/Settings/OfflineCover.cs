/*
 * Lays a nearly opaque sheet over its parent, blocks input to what lies beneath and turns a
 * spinner while it is active. It doesn't check the network itself: NoInternet switches its Active
 * flag.
 */
namespace Stackory.Game.Menus;

/// <summary>A dark sheet with a spinner that says there is no connection. It starts hidden.</summary>
public sealed class OfflineCover : Image
{
    /// <summary>
    /// Degrees per second, as Update scales it by the frame's time: a full turn takes two seconds
    /// at any frame rate.
    /// </summary>
    const float SpinSpeed = -180;

    readonly Image loadingSpin;
    readonly Label text;

    public OfflineCover() : base("ui/rounded") => this.Tinted(Theme.Night.WithAlpha(0.96f)).Stretched().Blocking().Hidden().Add(
        new Image("fx/glow").Tinted(Theme.Purple.Main).Sized(520).At(0, 130),
        new Image("icons/no_internet").Sized(200).At(0, 130),
        new Label(out text, Theme.Title).Sized(740, 90).At(0, -40),
        new Image(out loadingSpin, "icons/spinner").Sized(110).At(0, -170));

    protected override void OnFirstFrame() => text.Text = Words["no_internet"];

    protected override void Update() => loadingSpin.Rotate(new(0, 0, SpinSpeed * Clock.Delta));
}
