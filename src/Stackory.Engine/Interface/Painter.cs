namespace Stackory.Engine;

/// <summary>Walks the canvases and turns what each widget paints, in its own space, into the frame's triangles.</summary>
public sealed class Painter
{
    readonly DrawList list = new();
    State state;
    Matrix toScreen, canvasToWindow;
    Rect window;

    internal GlyphAtlas Glyphs { get; } = new();

    /// <summary>The opacity that the current widget has from itself and its parents.</summary>
    internal float Alpha => state.Tint.A;

    /// <summary>Canvas units to one unit of the current widget.</summary>
    internal float Zoom => MathF.Sqrt(MathF.Abs(toScreen.M11 * toScreen.M22 - toScreen.M12 * toScreen.M21));

    public void Quad(Texture? texture, Rect rect, Rect uv, Color color, Paint paint = Paint.Picture, Vec4 style = default) =>
        Fan(texture, [Vec2.Zero, Vec2.UnitY, Vec2.One, Vec2.UnitX], rect, uv, color, paint, style);

    /// <summary>A sprite around a point, turned anticlockwise.</summary>
    public void Sprite(Sprite sprite, Vec2 center, Vec2 size, Color color, float degrees = 0)
    {
        var upright = toScreen;
        toScreen = Matrix.CreateRotationZ(degrees * Maths.DegToRad) * Matrix.CreateTranslation(center.XY0) * upright;
        Quad(sprite.Texture, Rect.Around(Vec2.Zero, size), sprite.Uv, color);
        toScreen = upright;
    }

    /// <summary>A part of a textured rectangle: the triangles from the first corner to the others, given as shares of it.</summary>
    public void Fan(
        Texture? texture, ReadOnlySpan<Vec2> corners, Rect rect, Rect uv, Color color, Paint paint, Vec4 style = default)
    {
        var (first, packed) = (list.Vertices.Count, (color * state.Tint).Packed);
        foreach (var corner in corners)
            list.Vertices.Add(new(Vec2.Transform(rect.At(corner), toScreen), uv.At(corner), packed, style));
        for (var i = 2; i < corners.Length; i++) list.Indices.AddRange(first, first + i - 1, first + i);
        list.Commit(texture, paint, state.Clip);
    }

    /// <summary>Any flat shape: the x and y of a mesh's vertices.</summary>
    public void Mesh(Texture? texture, Mesh mesh, Color color)
    {
        var first = list.Vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var tinted = Color.Unpack(vertex.Color) * color * state.Tint;
            list.Vertices.Add(new(Vec2.Transform(vertex.Position.XY, toScreen), vertex.Uv, tinted.Packed));
        }
        foreach (var index in mesh.Indices) list.Indices.Add(first + index);
        list.Commit(texture, Paint.Picture, state.Clip);
    }

    /// <summary>
    /// Says that the part of a rectangle, in the current widget's space, that was just painted inside the current clipping has
    /// only opaque texels of the given size, unless the widget is see-through or turned.
    /// </summary>
    internal void Covered(Rect rect, Vec2 texel, Color color)
    {
        if ((color * state.Tint).Packed >> 24 != 0xFF || toScreen.M12 != 0 || toScreen.M21 != 0) return;

        var (min, max) = (Vec2.Transform(rect.Min, toScreen), Vec2.Transform(rect.Max, toScreen));
        var area = new Rect(Vec2.Min(min, max), Vec2.Max(min, max)).Intersect(state.Clip);
        if (!area.IsEmpty) list.Covered.Add(new(area, Vec2.Abs(texel * new Vec2(toScreen.M11, toScreen.M22))));
    }

    /// <summary>Whether any of a rectangle of the screen is inside the current clipping.</summary>
    internal bool Shows(Rect screenRect) => !screenRect.Intersect(state.Clip).IsEmpty;

    /// <summary>Scales and shades the current widget and its children as drawn, leaving their transforms alone.</summary>
    internal void Squeeze(Vec2 screenCenter, float scale, float brightness)
    {
        var squeeze = Matrix.CreateScale(scale, screenCenter.XY0);
        toScreen *= squeeze;
        state.Squeeze *= squeeze;
        state.Tint *= new Color(brightness, brightness, brightness);
    }

    /// <param name="window">The part of the screen, in canvas units, that the window shows: the canvas, or more in a window of another shape.</param>
    internal DrawList PaintAll(List<Canvas> canvases, Rect window)
    {
        list.Clear();
        this.window = window;
        canvasToWindow = Matrix.CreateScale(new Vec3(window.Size / Screen.Size, 1)) * Matrix.CreateTranslation(window.Min.XY0);
        foreach (var canvas in canvases) PaintTree(canvas, new(Color.White, Screen.Rect, Matrix.Identity));
        return list;
    }

    void PaintTree(Node node, State inherited)
    {
        if (node is Widget widget)
        {
            if (widget.Alpha <= 0 || widget.LocalScale.X * widget.LocalScale.Y == 0) return;
            state = inherited with { Tint = inherited.Tint.WithAlpha(inherited.Tint.A * Maths.Clamp01(widget.Alpha)) };
            toScreen = widget.ToWorld * state.Squeeze;
            var clip = state.Clip;

            // What covers the canvas is stretched over the window; inside a clipping parent it stays inside.
            if (clip == Screen.Rect && widget.FillsWindow) (toScreen, state.Clip) = (toScreen * canvasToWindow, window);
            else if (clip == Screen.Rect && widget.ShowsBeyondCanvas) state.Clip = window;
            widget.Draw(this);

            inherited = state with { Clip = clip };
            if (widget.Clips) inherited.Clip = state.Clip.Intersect(widget.ScreenRect);
            if (inherited.Clip.IsEmpty) return;
        }

        foreach (var child in node)
            if (child.Active && child is not Canvas) PaintTree(child, inherited);
    }

    record struct State(Color Tint, Rect Clip, Matrix Squeeze);
}
