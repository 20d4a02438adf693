namespace Stackory.Engine;

/// <summary>Finds what is under a finger and tells it of presses, clicks and drags, before each frame's steps.</summary>
public static class Pointer
{
    static readonly PerRun<State> Current = new(() => new());

    /// <summary>The button or object that the latest touch went down on; null when it hit nothing that answers.</summary>
    public static Node? LastPressed => Current.Value.LastPressed;

    /// <summary>The latest touch to begin came too soon on a wary widget, and reached nothing.</summary>
    public static bool WasTooSoon => Current.Value.WasTooSoon;

    /// <summary>Whether a finger of this frame is over a widget. It is judged before its click changes the screen.</summary>
    public static bool IsOverInterface(int fingerId) =>
        Current.Value.Fingers.TryGetValue(fingerId, out var finger) && finger.IsOverInterface;

    /// <summary>The frontmost widget that stops a touch at a point of the screen.</summary>
    public static Widget? WidgetAt(Vec2 point) => WidgetsAt(point, Current.Value.Hits) is [var front, ..] ? front : null;

    /// <summary>Fills a list with every widget that would stop a touch at a point, front to back, and returns it.</summary>
    public static List<Widget> WidgetsAt(Vec2 point, List<Widget> hits)
    {
        hits.Clear();
        foreach (var canvas in Host.Current.World.Canvases) CollectHits(canvas, point, hits);
        hits.Reverse();
        return hits;
    }

    internal static void Dispatch()
    {
        var state = Current.Value;
        foreach (var finger in state.Fingers.Values) finger.IsOverInterface = false;
        foreach (var touch in Input.Touches) Guard.Call(touch, Follow);
        if (Input.Wheel != 0) Guard.Call(Input.Wheel, TurnWheel);
    }

    static void Follow(Touch touch)
    {
        var state = Current.Value;
        if (!state.Fingers.TryGetValue(touch.FingerId, out var finger)) state.Fingers[touch.FingerId] = finger = new();

        var widget = WidgetAt(touch.Position);
        var hit = widget ?? Clickable.NearestAt(touch.Position);
        finger.IsOverInterface = widget is not null;
        if (touch.Phase == TouchPhase.Began)
        {
            state.WasTooSoon = widget?.IsTooSoonToPress() == true;
            if (state.WasTooSoon) hit = null;
            state.LastPressed = Finger.Answering<IPressable>(hit);
        }
        finger.Follow(touch, hit);
    }

    static void TurnWheel(float notches) =>
        Finger.Answering<IDraggable>(WidgetAt(Input.PointerPosition))?.Get<IDraggable>()?.TurnWheel(notches);

    static void CollectHits(Node node, Vec2 point, List<Widget> hits)
    {
        if (node is Widget widget)
        {
            if (widget.IgnoresPointer || (widget.Clips && !widget.Contains(point))) return;
            if (widget.BlocksPointer && Stops(widget, point)) hits.Add(widget);
        }

        foreach (var child in node)
            if (child.Active && child is not Canvas) CollectHits(child, point, hits);
    }

    // Beside the canvas, a widget that fills the window stops what it would stop at the nearest point of its edge.
    static bool Stops(Widget widget, Vec2 point) =>
        widget.Contains(point) || (widget.FillsWindow && widget.Contains(Vec2.Clamp(point, Vec2.Zero, Screen.Size)));

    sealed class State
    {
        public readonly Dictionary<int, Finger> Fingers = [];
        public readonly List<Widget> Hits = [];
        public Node? LastPressed;
        public bool WasTooSoon;
    }
}
