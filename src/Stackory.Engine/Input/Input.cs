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

    /// <summary>The player asked to go back, as a phone's back button does: Escape.</summary>
    public static bool BackPressed => Feed.Keys.Back;

    /// <summary>Keys other than Escape that went down in this frame.</summary>
    public static int KeyPresses => Feed.Keys.Presses;

    /// <summary>Space is held: the key that stands in for holding the button down on the scene.</summary>
    public static bool SpaceHeld => Feed.Keys.SpaceHeld;

    static InputFeed Feed => Host.Current.Input;
}
