/*
 * Feeds touches and keys to the host's input. Press, Release and their key counterparts each end
 * in a Step, so the two halves of a tap fall in different steps, and the calls can be chained.
 */
namespace Stackory.Dev;

// The player's finger.
public sealed partial class TestGame
{
    /// <summary>A point of the scene that no button covers.</summary>
    public static readonly Vec2 OpenScene = new(560, 1150);

    public TestGame Press(Vec2 point, int finger = 0)
    {
        Host.Input.Press(point, finger);
        return Step();
    }

    public TestGame Release(Vec2 point, int finger = 0)
    {
        Host.Input.Release(point, finger);
        return Step();
    }

    public TestGame Tap(Vec2 point) => Press(point).Release(point);

    /// <summary>Taps the screen where a widget is, whatever may lie on top of it.</summary>
    public TestGame Tap(Widget widget) => Tap(CentreOf(widget));

    public TestGame Hold(float seconds) => Press(OpenScene).Run(seconds).Release(OpenScene);

    public TestGame Drag(Vec2 from, Vec2 to, float seconds)
    {
        Press(from);
        // The press has used the first step, and Release supplies the end point. With a frame time
        // of 0.25 and one second, the moves go to 0.25, 0.5 and 0.75 of the way.
        for (var time = FrameTime; time < seconds; time += FrameTime)
        {
            Host.Input.Move(Vec2.Lerp(from, to, time / seconds));
            Step();
        }
        return Release(to);
    }

    public TestGame PressKey(Key key)
    {
        Host.Input.PressKey(key);
        return Step();
    }

    public TestGame ReleaseKey(Key key)
    {
        Host.Input.ReleaseKey(key);
        return Step();
    }

    public TestGame TypeKey(Key key) => PressKey(key).ReleaseKey(key);

    /// <summary>
    /// Uses the middle of the widget's rectangle, which need not be its origin, and drops the
    /// depth.
    /// </summary>
    public static Vec2 CentreOf(Widget widget) => widget.ToWorldPoint(widget.Rect.Center.XY0).XY;
}
