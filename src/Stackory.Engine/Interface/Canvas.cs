namespace Stackory.Engine;

/// <summary>The root of a tree of widgets; it covers the screen. Canvases of a higher order lie on top.</summary>
public class Canvas : Widget
{
    public Canvas(int order = 0) => (Order, Size, AnchoredPosition) = (order, Screen.Size, Screen.Size / 2);

    public int Order { get; }
}
