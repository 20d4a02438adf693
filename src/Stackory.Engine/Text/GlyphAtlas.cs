using SkiaSharp;

namespace Stackory.Engine;

/// <summary>
/// Every glyph drawn so far, as a distance field: one byte a texel, 0.5 on the glyph's edge and more inside. One picture of a
/// glyph thus serves every size and every thickness of outline.
/// </summary>
public sealed class GlyphAtlas() : Texture(Side, Side)
{
    /// <summary>The distance that the values 0 to 1 span, as a fraction of the text's size.</summary>
    internal const float Range = 2f * Margin / Em;

    const int Side = 2048, Em = 64, Margin = 14, Oversampling = 2;

    readonly Dictionary<(Font, ushort), Cell> cells = [];
    byte[]? texels;

    // Kept from one glyph to the next; the largest glyph so far sets their size.
    float[] distances = [], spare = [];
    int shelfX, shelfY, shelfHeight;

    /// <summary>The rows in use, bottom row first.</summary>
    public ReadOnlySpan<byte> Rows => texels.AsSpan(0, (shelfY + shelfHeight) * Side);

    /// <summary>Rises whenever <see cref="Rows"/> change.</summary>
    public int Version { get; private set; }

    internal Cell Find(Font font, ushort glyph) =>
        cells.TryGetValue((font, glyph), out var cell) ? cell : cells[(font, glyph)] = Add(font, glyph);

    Cell Add(Font font, ushort glyph)
    {
        using var outline = font.Outline(glyph, Em);
        var ink = SKRectI.Ceiling(outline.Bounds, outwards: true);
        var box = SKRectI.Inflate(ink, Margin, Margin);
        var (left, bottom) = Reserve(box.Width, box.Height);
        Store(Distances(outline, box), box, left, bottom);

        var corner = new Vec2(left, bottom);
        var bounds = new Rect(new Vec2(box.Left, -box.Bottom) / Em, new Vec2(box.Right, -box.Top) / Em);
        return new(bounds, new(corner / Side, (corner + new Vec2(box.Width, box.Height)) / Side));
    }

    float[] Distances(SKPath outline, SKRectI box)
    {
        using var bitmap = new SKBitmap(
            box.Width * Oversampling, box.Height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(Oversampling, -Oversampling);
        canvas.Translate(-box.Left, -box.Bottom);
        canvas.DrawPath(outline, paint);
        if (distances.Length < bitmap.Width * bitmap.Height) (distances, spare) = (new float[bitmap.Width * bitmap.Height], new float[bitmap.Width * bitmap.Height]);
        DistanceField.From(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, distances, spare);
        return distances;
    }

    void Store(float[] distances, SKRectI box, int left, int bottom)
    {
        texels ??= new byte[Side * Side];
        var stride = box.Width * Oversampling;
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                var at = (y * stride + x) * Oversampling;
                var sum = distances[at] + distances[at + 1] + distances[at + stride] + distances[at + stride + 1];
                var distance = sum / 4 / Oversampling;
                texels[(bottom + y) * Side + left + x] = (byte)(Maths.Clamp01(0.5f + distance / (2 * Margin)) * 255 + 0.5f);
            }
        }
        Version++;
    }

    (int Left, int Bottom) Reserve(int width, int height)
    {
        if (shelfX + width > Side) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Side)
        {
            // The glyphs that are still shown come back with the next frame.
            cells.Clear();
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        }

        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (shelfX - width, shelfY);
    }

    /// <summary>A glyph's box around its origin, as fractions of the text's size, and its place in the atlas.</summary>
    internal readonly record struct Cell(Rect Bounds, Rect Uv)
    {
        /// <summary>The cell with no more of its margin than a distance from the glyph's edge.</summary>
        public Cell Trimmed(float distance)
        {
            var cut = MathF.Max(0, Range / 2 - distance);
            return new(Bounds.Inset(cut), Uv.Inset(cut * Em / Side));
        }
    }
}
