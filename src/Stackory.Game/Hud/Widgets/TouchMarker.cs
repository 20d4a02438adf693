/*
 * Each frame the pointer's state drives the hand: a press shows it and starts the ripple, holding
 * moves it, and letting go fades it out.
 */
namespace Stackory.Game.Hud;

/// <summary>A hand that follows the pointer while it is down, with a ripple where it landed.</summary>
public sealed class TouchMarker : Widget
{
    const float FadeTime = 0.3f;

    readonly Image hand, circle;

    public TouchMarker() => this.Stretched().Hidden().Add(
        new Image(out circle, "fx/touch") { Alpha = 0 },
        new Image(out hand, "ui/hand") { Alpha = 0 }.Pivoted(Hand.Fingertip));

    protected override void Update()
    {
        if (Input.PointerDown) Press();
        if (Input.PointerHeld) hand.Position = Input.PointerPosition.XY0;
        if (Input.PointerUp) hand.TweenAlpha(0, FadeTime);
    }

    void Press()
    {
        // A press within 0.3 seconds of the last release would otherwise have its hand faded out
        // by the old tween.
        hand.KillTweens();
        circle.KillTweens();
        hand.Alpha = 1;
        hand.Position = circle.Position = Input.PointerPosition.XY0;
        circle.TweenValue(0, 1, FadeTime, way => (circle.UniformScale, circle.Alpha) = (way, 1 - way * way)).Eased(Ease.Linear);
    }
}
