namespace Stackory.Engine;

/// <summary>Lines its active children up from left to right.</summary>
public class Row(float gap = 0, float padding = 0) : Lineup(0, gap, padding);

/// <summary>Lines its active children up from top to bottom.</summary>
public class Column(float gap = 0, float padding = 0) : Lineup(1, gap, padding);

/// <summary>
/// Places its active children one after another and is always just as long as they are, so its pivot decides which way it
/// grows. Across the line each child keeps its own anchors and offset. A label without a size takes the room of its text.
/// </summary>
public abstract class Lineup(int axis, float gap, float padding) : Widget
{
    bool? followsChildrenAcross;

    internal override Rect Extent
    {
        get
        {
            Arrange();
            return Rect;
        }
    }

    /// <summary>Happens by itself every frame; call it to read the children's places right after a change.</summary>
    public void Arrange()
    {
        var across = 1 - axis;
        var (length, thickness) = Measure();
        followsChildrenAcross ??= Size[across] == 0 && AnchorMin[across] == AnchorMax[across];
        Size = Size.WithAxis(axis, Size[axis] + length - Rect.Size[axis]);
        if (followsChildrenAcross is true) Size = Size.WithAxis(across, thickness);

        var (used, direction) = (padding, axis == 0 ? 1 : -1);
        foreach (var node in this)
        {
            if (node is not Widget { Active: true } child) continue;
            var extent = child.Extent;
            var center = direction * (used + (extent.Size[axis] - length) / 2);
            (child.AnchorMin, child.AnchorMax) = (child.AnchorMin.WithAxis(axis, 0.5f), child.AnchorMax.WithAxis(axis, 0.5f));
            child.AnchoredPosition = child.AnchoredPosition.WithAxis(axis, center - extent.Center[axis]);
            used += extent.Size[axis] + gap;
        }
    }

    protected internal override void OnActivate() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    // A text may have changed in a later step than this widget's.
    protected internal override void Draw(Painter painter) => Arrange();

    (float Length, float Thickness) Measure()
    {
        var (length, thickness) = (-gap, 0f);
        foreach (var node in this)
        {
            if (node is not Widget { Active: true } child) continue;
            var size = child.Extent.Size;
            length += size[axis] + gap;
            if (child.AnchorMin[1 - axis] == child.AnchorMax[1 - axis]) thickness = MathF.Max(thickness, size[1 - axis]);
        }
        return (MathF.Max(length, 0) + 2 * padding, thickness);
    }
}
