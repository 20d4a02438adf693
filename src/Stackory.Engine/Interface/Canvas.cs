namespace Stackory.Engine;

/// <summary>The root of a tree of widgets; it covers the screen. Canvases of a higher order lie on top.</summary>
public class Canvas : Widget
{
    public Canvas(int order = 0)
    {
        Order = order;
        (AnchorMin, AnchorMax) = (Anchor.BottomLeft, Anchor.BottomLeft);
        SetOffsets(Vec2.Zero, Screen.Size);
    }

    public int Order { get; }
}
