/*
 * Each activation starts two endless timelines, and deactivation kills them. One tilts the hand
 * and its shadow down and back; the other grows the touch circle, then swells and fades it. Both
 * take their times from the one rhythm chosen in the constructor.
 */
namespace Stackory.Game.Hud;

/// <summary>A hand that presses the screen at the widget's position again and again: long and slow, or in quick taps.</summary>
public sealed class Hand : Widget
{
    /// <summary>Where the finger's tip is in the picture of the hand.</summary>
    public static readonly Vec2 Fingertip = new(0.39f, 0.96f);

    static readonly Vec2 Wrist = new(0.55f, 0.1f);
    static readonly Rhythm Slow = new(Move: 0.25f, Hold: 0.5f, Pause: 1, Fade: 0.5f), Fast = new(0.1f, 0.05f, 0.1f, 0.15f);

    readonly Image hand, shadow, circle;
    readonly Rhythm rhythm;

    public Hand(bool isFast = false)
    {
        rhythm = isFast ? Fast : Slow;
        Add(
            new Image(out circle, "fx/touch"),
            new Image(out shadow, "ui/hand").Tinted(Theme.Ink.WithAlpha(0.3f)).Pivoted(Wrist).At(88, -186),
            new Image(out hand, "ui/hand").Pivoted(Wrist).At(82, -172));
    }

    protected override void OnActivate()
    {
        var (move, hold, pause, fade) = rhythm;
        new Timeline(this)
            .Then(Tilt(hand, -5, 17).Eased(Ease.InSine)).With(Tilt(shadow, 2, 11))
            .ThenWait(hold)
            .Then(Tilt(hand, 17, -5).Eased(Ease.OutSine)).With(Tilt(shadow, 11, 2))
            .ThenWait(pause)
            .Looping(Tween.Forever);

        circle.UniformScale = 0;
        // The last wait makes this loop as long as the hand's, or the two would drift apart: slow,
        // 0.25 + 0.5 + 0.5 + 0.75 = 2 seconds, against 0.25 + 0.5 + 0.25 + 1. Fade must not exceed
        // Move + Pause, or that wait would be negative.
        new Timeline(this)
            .Then(this.TweenValue(0, 1, move, way => (circle.UniformScale, circle.Alpha) = (way, 1)).Eased(Ease.Linear))
            .ThenWait(hold)
            .Then(this.TweenValue(0, 1, fade, way => (circle.UniformScale, circle.Alpha) = (1 + way, 1 - way)).Eased(Ease.Linear))
            .ThenWait(move + pause - fade)
            .Looping(Tween.Forever);
    }

    protected override void OnDeactivate() => this.KillTweens();

    /// <summary>
    /// Made on this widget, not on the picture, since OnDeactivate kills this widget's tweens.
    /// </summary>
    Tween Tilt(Image picture, float from, float to) => this.TweenValue(from, to, rhythm.Move, degrees => picture.Turned(degrees));

    readonly record struct Rhythm(float Move, float Hold, float Pause, float Fade);
}
