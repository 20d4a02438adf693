/*
 * Plays one round of hand gestures over the history view, then clears it away. StartScrollRoutine
 * creates two hands and the wheel hint, steps through the pauses that Gestures yields, and
 * destroys all three when the round is over or scroll mode has ended.
 */
namespace Stackory.Game.Hud;

// The hands that show how to zoom and scroll the history view. They do not take the stage.
public sealed partial class TutorialController
{
    const float HandsNear = 300, HandsFar = 500, ScrollReach = 200, HandFadeSeconds = 0.2f;

    /// <summary>Keeps the wrists on the screen when the fingers are far apart.</summary>
    const float InwardTilt = 40;

    public void StartScrollTutorial() => Start(StartScrollRoutine());

    IEnumerator<Wait> StartScrollRoutine()
    {
        var left = overlay.Add(new Hand { LocalScale = new(-1, 1, 1) }.At(-HandsNear, 0).Turned(InwardTilt));
        var right = overlay.Add(new Hand().At(HandsNear, 0).Turned(-InwardTilt));
        var wheel = overlay.Add(new WheelHint().At(0, 260));
        foreach (var pause in Gestures(left, right, wheel))
        {
            yield return pause;
            // Checked only when a pause has run out, so the hands can stay for up to 2 seconds
            // after scroll mode ends. A break still reaches the Destroy calls below.
            if (!Levels.isScrollMode) break;
        }
        left.Destroy();
        right.Destroy();
        wheel.Destroy();
    }

    static IEnumerable<Wait> Gestures(Hand left, Hand right, WheelHint wheel)
    {
        wheel.Appear();
        yield return Wait.Seconds(0.5f);
        Spread(HandsFar);
        wheel.Roll(isForward: true);
        yield return Wait.Seconds(2);
        Spread(HandsNear);
        wheel.Roll(isForward: false);
        yield return Wait.Seconds(1);

        left.FadeAway(HandFadeSeconds);
        wheel.Disappear();
        // The last spread tween lasts 1 second, as long as the pause before this, so it is killed
        // lest it pull the hand away from x = 0.
        right.KillTweens();
        right.At(0, -ScrollReach);
        yield return Wait.Seconds(1);
        right.TweenAnchoredY(ScrollReach, 1);
        yield return Wait.Seconds(2);
        right.TweenAnchoredY(-ScrollReach, 1);
        yield return Wait.Seconds(1);
        yield return Wait.For(right.FadeAway(HandFadeSeconds));

        void Spread(float x)
        {
            left.TweenAnchoredX(-x, 1);
            right.TweenAnchoredX(x, 1);
        }
    }
}
