namespace Stackory.Platform;

/// <summary>
/// The parts of the window, in clip space, that this frame's interface paints over with opaque pixels after the world. A mesh,
/// or a section of one, whose picture lies wholly inside one of them could not change a single pixel.
/// </summary>
sealed class InterfaceCover
{
    // Over the pixel that a triangle's edge may reach past its corners, and the one that the copy of a picture drawn at twice
    // the size averages in.
    const float MarginPixels = 2;

    readonly List<(Vec2 Min, Vec2 Max)> areas = [];

    public bool IsEmpty => areas.Count == 0;

    /// <param name="canvas">Where the canvas lies in the window.</param>
    public void Set(List<Covering> covered, PixelRect canvas, PixelRect window)
    {
        areas.Clear();
        var pixelsPerUnit = canvas.Size / Screen.Size;
        foreach (var (area, texel) in covered)
        {
            if (texel.X <= 0 || texel.Y <= 0) continue;

            // A pixel is filtered from a level of detail whose texels are at most twice its size, one level more for safety,
            // and reads the texels within one and a half of that level's around it.
            var texelsPerPixel = MathF.Max(1 / (texel.X * pixelsPerUnit.X), 1 / (texel.Y * pixelsPerUnit.Y));
            var level = texelsPerPixel <= 1 ? 0 : (int)MathF.Floor(MathF.Log2(texelsPerPixel)) + 2;
            var inset = texel * (1.5f * (1 << Math.Min(level, 24))) + new Vec2(MarginPixels) / pixelsPerUnit;
            var (min, max) = (ToClip(area.Min + inset), ToClip(area.Max - inset));
            if (min.X < max.X && min.Y < max.Y) areas.Add((min, max));
        }

        Vec2 ToClip(Vec2 point) => (canvas.Corner + point * pixelsPerUnit - window.Corner) * 2 / window.Size - Vec2.One;
    }

    /// <param name="toClip">From the box's space to clip space.</param>
    public bool Hides(in Bounds box, in Matrix toClip)
    {
        if (areas.Count == 0 || !MayCover(box.Center, toClip)) return false;

        var (min, max) = (new Vec2(float.PositiveInfinity), new Vec2(float.NegativeInfinity));
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Min + box.Size * new Vec3(i & 1, i >> 1 & 1, i >> 2 & 1);
            var clip = Vec4.Transform(new Vec4(corner, 1), toClip);
            if (clip.W <= 0) return false;

            var point = new Vec2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vec2.Min(min, point), Vec2.Max(max, point));
        }

        foreach (var area in areas)
            if (min.X >= area.Min.X && min.Y >= area.Min.Y && max.X <= area.Max.X && max.Y <= area.Max.Y) return true;
        return false;
    }

    /// <summary>
    /// Whether some area covers the point where the middle of a box falls. It lies inside the box's picture, which an area must
    /// hold whole, and is one point to project rather than eight.
    /// </summary>
    bool MayCover(Vec3 middle, in Matrix toClip)
    {
        var clip = Vec4.Transform(new Vec4(middle, 1), toClip);
        if (clip.W <= 0) return false;

        var point = new Vec2(clip.X, clip.Y) / clip.W;
        foreach (var (min, max) in areas)
        {
            if (point.X >= min.X && point.Y >= min.Y && point.X <= max.X && point.Y <= max.Y) return true;
        }
        return false;
    }
}
