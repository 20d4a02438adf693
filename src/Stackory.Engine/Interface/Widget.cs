namespace Stackory.Engine;

/// <summary>A rectangle of the interface, anchored in its parent's rectangle. Its world position is its place on the screen.</summary>
public class Widget(string? name = null) : Node(name)
{
    static readonly Vec2 Middle = new(0.5f);

    float depth;

    /// <summary>The corners of the anchor box, as shares of the parent's rectangle.</summary>
    public Vec2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vec2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that is positioned, turned and scaled about, as shares of the size.</summary>
    public Vec2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchor to the pivot.</summary>
    public Vec2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the anchor box: the whole size when the anchors coincide.</summary>
    public Vec2 Size { get; set => Change(ref field, value); }

    /// <summary>The rectangle in the widget's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size + ParentRect.Size * (AnchorMax - AnchorMin);
            return new(-Pivot * size, (Vec2.One - Pivot) * size);
        }
    }

    public override Vec3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (depth, AnchoredPosition) = (value.Z, value.XY - AnchorPoint);
    }

    Rect ParentRect => (Parent as Widget)?.Rect ?? default;

    Vec2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void Change(ref Vec2 setting, Vec2 value)
    {
        setting = value;
        Invalidate();
    }
}
