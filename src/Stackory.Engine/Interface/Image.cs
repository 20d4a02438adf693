namespace Stackory.Engine;

/// <summary>The way a partly filled image fills up. A ring starts at the top and goes clockwise.</summary>
public enum FillKind { LeftToRight, BottomToTop, Ring }

/// <summary>Shows a sprite, at first in its natural size. A sprite with borders is stretched in nine slices.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? Vec2.Zero);

    public Image(string sprite) : this(Sprite.Named(sprite)) { }

    public Image(out Image self, Sprite? sprite = null) : this(sprite) => self = this;

    public Image(out Image self, string sprite) : this(sprite) => self = this;

    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public bool Greyscale { get; set; }

    /// <summary>Shows the sprite as large as fits without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>
    /// Its sprite is opaque between its borders, as a panel whose rounded corners, lip and shadow lie in them: what lies behind
    /// that part, while it shows unfaded, is not drawn.
    /// </summary>
    public bool Covers { get; set; }

    private protected virtual Paint Paint => Greyscale ? Paint.Greyscale : Paint.Picture;

    protected internal override void Draw(Painter painter)
    {
        var rect = Rect;
        if (Sprite is not { } sprite || rect.IsEmpty || Fill == 0 || Color.A <= 0 || !painter.Shows(ToScreen(rect))) return;

        if (KeepsAspect) rect = Rect.Around(rect.Center, sprite.SizeWithin(rect.Size));
        if (FillKind == FillKind.Ring && Fill < 1) DrawSector(painter, sprite, rect);
        else DrawSlices(painter, sprite, rect);
    }

    void DrawSlices(Painter painter, Sprite sprite, Rect rect)
    {
        var (low, high) = (new Vec2(sprite.Border.X, sprite.Border.W), new Vec2(sprite.Border.Z, sprite.Border.Y));
        var scale = BorderScale(low + high, sprite.Size, rect.Size);
        ReadOnlySpan<Vec2> edges = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vec2> uvs =
            [sprite.Uv.Min, sprite.Uv.At(low / sprite.Size), sprite.Uv.At(Vec2.One - high / sprite.Size), sprite.Uv.Max];
        var filled = rect with { Max = rect.At(FillKind == FillKind.BottomToTop ? new(1, Fill) : new(Fill, 1)) };

        for (var i = 0; i < 9; i++)
        {
            var (y, x) = Math.DivRem(i, 3);
            var slice = new Rect(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
            var shown = slice.Intersect(filled);
            if (shown.IsEmpty) continue;

            var uv = new Rect(new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
            painter.Quad(sprite.Texture, shown, uv with { Max = uv.At(shown.Size / slice.Size) }, Color, Paint);
        }

        if (!Covers) return;

        var middle = new Rect(edges[1], edges[2]).Intersect(filled);
        var texels = (uvs[2] - uvs[1]) * new Vec2(sprite.Texture.Width, sprite.Texture.Height);
        if (texels.X >= 1 && texels.Y >= 1) painter.Covered(middle, (edges[2] - edges[1]) / texels, Color);
    }

    static float BorderScale(Vec2 borders, Vec2 natural, Vec2 size)
    {
        // Corners shrink before the middle is squeezed to less than half, where it would blur into a visible seam.
        var room = size / ((borders + natural) / 2);

        // The ends of a sprite that is sliced one way follow its thickness.
        return borders switch
        {
            { Y: 0 } => MathF.Min(room.X, size.Y / natural.Y),
            { X: 0 } => MathF.Min(room.Y, size.X / natural.X),
            _ => MathF.Min(1, MathF.Min(room.X, room.Y)),
        };
    }

    void DrawSector(Painter painter, Sprite sprite, Rect rect)
    {
        Span<Vec2> corners =
            [Anchor.Center, Anchor.Top, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft, Anchor.TopLeft, Anchor.Top];
        var last = 2 + (int)(Fill * 4 + 0.5f);
        var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
        corners[last] = Anchor.Center + new Vec2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        painter.Fan(sprite.Texture, corners[..(last + 1)], rect, sprite.Uv, Color, Paint);
    }
}
