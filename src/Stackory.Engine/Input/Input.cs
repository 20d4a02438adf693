namespace Stackory.Engine;

/// <summary>What the player does in this frame. The left mouse button is a finger.</summary>
public static class Input
{
    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>The first finger went down, is down, or came up in this frame.</summary>
    public static bool PointerDown => Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool PointerHeld => Touches is [{ Phase: not TouchPhase.Ended }, ..];
    public static bool PointerUp => Touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>The first finger, or else the mouse.</summary>
    public static Vec2 PointerPosition => Touches is [var first, ..] ? first.Position : Feed.Cursor;

    /// <summary>Notches that the wheel turned away from the player.</summary>
    public static float Wheel => Feed.Mouse.Wheel;

    /// <summary>How far the mouse moved with that button held.</summary>
    public static Vec2 RightDrag => Feed.Mouse.RightDrag;
    public static Vec2 MiddleDrag => Feed.Mouse.MiddleDrag;

    static InputFeed Feed => Host.Current.Input;
}
