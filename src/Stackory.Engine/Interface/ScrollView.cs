namespace Stackory.Engine;

/// <summary>A window onto longer content, which follows a finger, glides on, and springs back at its ends.</summary>
public class ScrollView : Widget, IDraggable
{
    const float Friction = 3, SpringRate = 14, StretchResistance = 0.35f, RestSpeed = 5;
    const float WheelStep = 200, WheelRate = 16;

    readonly int axis;
    float velocity, wheelLeft;
    bool isHeld;

    /// <param name="from">The edge that the content starts at, by default the top. Left and right scroll sideways.</param>
    public ScrollView(Widget content, Vec2? from = null)
    {
        var edge = from ?? Anchor.Top;
        axis = edge.Y == 0.5f ? 0 : 1;
        (Clips, BlocksPointer, Content) = (true, true, Add(content));
        content.AnchorMin = content.AnchorMin.WithAxis(axis, edge[axis]);
        content.AnchorMax = content.AnchorMax.WithAxis(axis, edge[axis]);
        content.Pivot = content.Pivot.WithAxis(axis, edge[axis]);
    }

    public Widget Content { get; }

    float Offset
    {
        get => Content.AnchoredPosition[axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithAxis(axis, value);
    }

    /// <summary>Jumps back to the edge that the content starts at.</summary>
    public void ScrollToStart() => (Offset, velocity, wheelLeft) = (0, 0, 0);

    /// <summary>Jumps to where a part of the content is as near the middle as the ends allow.</summary>
    public void ScrollTo(Widget part)
    {
        var distance = ToLocalPoint(part.ScreenRect.Center.XY0).XY - Rect.Center;
        (Offset, velocity, wheelLeft) = (Clamped(Offset - distance[axis]), 0, 0);
    }

    void IDraggable.Grab() => (isHeld, velocity, wheelLeft) = (true, 0, 0);

    void IDraggable.Drag(Vec2 delta)
    {
        var step = ToLocalPoint(Position + delta.XY0)[axis] * (Clamped(Offset) == Offset ? 1 : StretchResistance);
        Offset += step;
        if (Clock.RealDelta > 0) velocity = Maths.Lerp(velocity, step / Clock.RealDelta, Approach(SpringRate * 2));
    }

    void IDraggable.Drop() => isHeld = false;

    void IDraggable.TurnWheel(float notches) =>
        (wheelLeft, velocity) = (Clamped(Offset + wheelLeft + notches * (axis == 0 ? WheelStep : -WheelStep)) - Offset, 0);

    /// <summary>Where a rectangle of the content is on the screen once it has been scrolled to.</summary>
    internal Rect ScrolledIntoView(Rect part) =>
        Rect.Around(part.Center.WithAxis(axis, ScreenRect.Center[axis]), part.Size.WithAxis(axis, 1));

    protected internal override void OnDeactivate() => (velocity, wheelLeft) = (0, 0);

    protected internal override void LateUpdate()
    {
        if (isHeld) return;

        var turned = wheelLeft * Approach(WheelRate);
        wheelLeft -= turned;
        Offset += turned + velocity * Clock.RealDelta;

        var overshoot = Offset - Clamped(Offset);
        Offset = MathF.Abs(overshoot) < 0.1f ? Clamped(Offset) : Offset - overshoot * Approach(SpringRate);
        velocity = MathF.Abs(velocity) < RestSpeed ? 0 : velocity * (1 - Approach(overshoot == 0 ? Friction : SpringRate * 2));
    }

    static float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.RealDelta);

    float Clamped(float offset)
    {
        var travel = MathF.Max(0, Content.Rect.Size[axis] - Rect.Size[axis]);
        return Math.Clamp(offset, -travel * (1 - Content.Pivot[axis]), travel * Content.Pivot[axis]);
    }
}
