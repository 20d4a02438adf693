namespace Stackory.Game.Foundation;

public static partial class Extensions
{
    /// <summary>Insets a widget's left edge from its anchors and leaves the right edge where it is.</summary>
    public static void SetLeft(this Widget rect, float left) =>
        rect.MoveEdge(0, left - (rect.AnchoredPosition.X - rect.Size.X * rect.Pivot.X));

    /// <summary>Insets a widget's right edge from its anchors and leaves the left edge where it is.</summary>
    public static void SetRight(this Widget rect, float right) =>
        rect.MoveEdge(1, -right - (rect.AnchoredPosition.X + rect.Size.X * (1 - rect.Pivot.X)));

    /// <param name="edge">0 for the left one, 1 for the right one.</param>
    static void MoveEdge(this Widget rect, int edge, float distance)
    {
        rect.AnchoredPosition += new Vec2(distance * (edge == 0 ? 1 - rect.Pivot.X : rect.Pivot.X), 0);
        rect.Size += new Vec2(edge == 0 ? -distance : distance, 0);
    }
}
