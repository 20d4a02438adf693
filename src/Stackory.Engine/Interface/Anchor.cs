namespace Stackory.Engine;

/// <summary>The nine places of a rectangle that anchors and pivots usually take.</summary>
public static class Anchor
{
    public static readonly Vec2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vec2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vec2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
