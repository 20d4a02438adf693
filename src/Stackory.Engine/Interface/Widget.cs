namespace Stackory.Engine;

/// <summary>A rectangle of the interface, anchored in its parent's. Its world position is its place on the screen.</summary>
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

    public float Width { get => Rect.Width; set => Size += new Vec2(value - Width, 0); }
    public float Height { get => Rect.Height; set => Size += new Vec2(0, value - Height); }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }
    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    /// <summary>From the anchor box's bottom left corner to the widget's. Setting it keeps the opposite corner.</summary>
    public Vec2 OffsetMin { get => AnchoredPosition - Pivot * Size; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the anchor box's top right corner to the widget's.</summary>
    public Vec2 OffsetMax { get => OffsetMin + Size; set => SetOffsets(OffsetMin, value); }

    /// <summary>The upright rectangle on the screen that holds the widget.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    /// <summary>The opacity of the widget and of everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Its children show, and can be touched, only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>A touch inside its rectangle stops here and counts as on the interface. Decoration lets touches through.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Touches pass through the widget and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// It asks the player something, so it takes no press that began before it, or the part of it that was pressed, came on
    /// screen, nor one in the first <see cref="WarySeconds"/> after: a finger that was on its way elsewhere presses nothing.
    /// </summary>
    public bool IsWary { get; set; }

    public const float WarySeconds = 0.3f;

    /// <summary>
    /// A window of another shape shows the world beside the canvas. A widget that covers the canvas, a dimming, a backdrop or a
    /// glow around the edges, is drawn stretched over the whole window, and stops the touches there that it stops at its edge.
    /// </summary>
    public bool FillsWindow { get; set; }

    /// <summary>Drawn whole where it stands even beyond the canvas, as a cloud that drifts past the edge of a wide window.</summary>
    public bool ShowsBeyondCanvas { get; set; }

    public override Vec3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (depth, AnchoredPosition) = (value.Z, value.XY - AnchorPoint);
    }

    /// <summary>The room it takes in a row or column, in its own space.</summary>
    internal virtual Rect Extent => Rect;

    Rect ParentRect => (Parent as Widget)?.Rect ?? default;

    Vec2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public bool Contains(Vec2 screenPoint) =>
        Matrix.Invert(ToWorld, out var toLocal) && Rect.Contains(Vec2.Transform(screenPoint, toLocal));

    /// <summary>Counts as just come on screen, for a widget that stays on screen while it turns into another question.</summary>
    public void ShowAnew() => ActivatedAt = Clock.RealNow;

    /// <summary>Whether a press on it now is too soon for a wary widget that holds it to have been seen.</summary>
    public bool IsTooSoonToPress()
    {
        var shown = double.NegativeInfinity;
        for (Node? node = this; node is not null; node = node.Parent)
        {
            shown = Math.Max(shown, node.ActivatedAt);
            if (node is Widget { IsWary: true }) return Clock.RealNow - shown < WarySeconds;
        }
        return false;
    }

    public void SetOffsets(Vec2 min, Vec2 max) => (Size, AnchoredPosition) = (max - min, min + Pivot * (max - min));

    /// <summary>Paints the widget in its own space. Its children are painted over it.</summary>
    protected internal virtual void Draw(Painter painter) { }

    private protected Rect ToScreen(Rect local)
    {
        var box = new Bounds(local.Min.XY0, local.Max.XY0).Transformed(ToWorld);
        return new(box.Min.XY, box.Max.XY);
    }

    void Change(ref Vec2 setting, Vec2 value)
    {
        if (setting == value) return;
        setting = value;
        Invalidate();
    }
}
