using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stackory.Content.Sprites;

/// <summary>The pixels of one atlas page, with straight alpha.</summary>
public sealed class AtlasPage(int width, int height)
{
    const int Padding = AtlasPacker.Padding;

    readonly SKColor[] pixels = new SKColor[width * height];

    /// <summary>Copies a picture in and repeats its edges across the margin, so that a stretched edge stays solid.</summary>
    public void Add(SKBitmap picture, SKRectI rect)
    {
        var source = picture.Pixels;
        Bleed(source, rect.Width);
        for (var y = -Padding; y < rect.Height + Padding; y++)
        {
            var row = source.AsSpan(Math.Clamp(y, 0, rect.Height - 1) * rect.Width, rect.Width);
            var target = pixels.AsSpan((rect.Top + y) * width + rect.Left - Padding, rect.Width + 2 * Padding);
            target[..Padding].Fill(row[0]);
            row.CopyTo(target[Padding..]);
            target[^Padding..].Fill(row[^1]);
        }
    }

    public byte[] ToPng()
    {
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var view = image.PeekPixels();
        using var png = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png?.ToArray() ?? throw new InvalidOperationException("An atlas page could not be encoded");
    }

    // Clear pixels take the colour of the nearest drawn one. Left black, they would be filtered into a dark fringe.
    static void Bleed(SKColor[] picture, int rowLength)
    {
        var coloured = Array.ConvertAll(picture, pixel => pixel.Alpha > 0);
        var front = new Queue<int>(Enumerable.Range(0, picture.Length).Where(index => coloured[index]));
        while (front.TryDequeue(out var from))
        {
            var x = from % rowLength;
            if (x > 0) Spread(from, from - 1);
            if (x < rowLength - 1) Spread(from, from + 1);
            Spread(from, from - rowLength);
            Spread(from, from + rowLength);
        }

        void Spread(int from, int to)
        {
            if (to < 0 || to >= picture.Length || coloured[to]) return;
            coloured[to] = true;
            picture[to] = picture[from].WithAlpha(0);
            front.Enqueue(to);
        }
    }
}
