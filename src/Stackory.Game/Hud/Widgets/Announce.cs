/*
 * Slides two bands across the screen in opposite directions and hides the widget afterwards.
 * SetText fills the labels, Show resets the positions and starts the timeline, and Update drifts
 * the letters within their bands meanwhile.
 */
namespace Stackory.Game.Hud;

/// <summary>Two bands of large letters that rush in from opposite sides, linger for a second and rush on.</summary>
public sealed class Announce : Widget
{
    const float Away = 1300, RushTime = 0.2f, DriftSpeed = 10, BandHeight = 150;

    readonly Image topImage, bottomImage;
    readonly Label topText, bottomText;

    // Made with the scene, as the first announcement comes in the middle of building.
    readonly Action hide;
    Tween? partsTween;

    public Announce()
    {
        this.Across(Anchor.Center, height: 0, y: 380).Turned(4).Hidden();
        Add(
            Band(out bottomImage, Theme.Blue, new Label(out bottomText, Theme.Banner.Sized(84)), y: -135),
            Band(out topImage, Theme.Orange, new Label(out topText, Theme.Banner), y: 0));
        hide = Hide;
    }

    public void Show()
    {
        // An earlier run is stopped before the reset, or it would go on moving the bands and its
        // end would hide the new announcement.
        partsTween.Stop();
        (Active, topImage.AnchoredX, bottomImage.AnchoredX) = (true, Away, -Away);
        (topText.AnchoredX, bottomText.AnchoredX) = (6, -6);
        // Each With runs beside the Then before it, so the whole takes 0.2 + 1 + 0.2 = 1.4
        // seconds.
        partsTween = new Timeline(this)
            .Then(Rush(topImage, 0)).With(Rush(bottomImage, 0))
            .ThenWait(1)
            .Then(Rush(topImage, -Away)).With(Rush(bottomImage, Away))
            .OnComplete(hide);
    }

    void Hide() => Active = false;

    public void SetText(string top, string bottom) => (topText.Text, bottomText.Text) = (top, bottom);

    protected override void Update()
    {
        // Each text drifts the way its band rushes. In 1.4 seconds this one goes from 6 to about
        // -8; Show sets it back, so the drift does not add up.
        topText.AnchoredX -= DriftSpeed * Clock.Delta;
        bottomText.AnchoredX += DriftSpeed * Clock.Delta;
    }

    static Image Band(out Image band, Hue hue, Label text, float y) =>
        new Image(out band, hue.Button) { text.Sized(980, 116).At(0, 7) }.Across(Anchor.Center, BandHeight, y, margin: -100);

    static Tween Rush(Image band, float x) => band.TweenAnchoredX(x, RushTime).Eased(Ease.Linear);
}
