/*
 * Holds an image as one packed colour per pixel, row by row, and carries it between PNG bytes,
 * drawing code and Skia. Rectangles and pasted pictures are written through the indexer, whose
 * setter drops what falls outside, so their callers need not clip. Reading has no such check,
 * which is why Sample clamps first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stackory.Content.Art;

/// <summary>Pixels with straight alpha, counted from the top left. Whatever is drawn outside the edges is lost.</summary>
public sealed class Picture(int width, int height)
{
    readonly uint[] pixels = new uint[width * height];

    public int Width => width;
    public int Height => height;

    public Color this[int x, int y]
    {
        get => Color.Unpack(pixels[y * width + x]);
        set
        {
            if (x >= 0 && x < width && y >= 0 && y < height) pixels[y * width + x] = value.Packed;
        }
    }

    public static Picture FromPng(byte[] png)
    {
        var texture = new ImageTexture(png);
        var picture = new Picture(texture.Width, texture.Height);
        // The decoded bytes land straight in the array, so they must be in the R, G, B, A order
        // that ToImage declares; CopyTo throws if there are too many.
        texture.Decode().CopyTo(MemoryMarshal.AsBytes(picture.pixels.AsSpan()));
        return picture;
    }

    /// <summary>The pixel at a texture coordinate, whose v rises upward.</summary>
    public Color Sample(Vec2 uv) =>
        this[Math.Clamp((int)(uv.X * width), 0, width - 1), Math.Clamp((int)((1 - uv.Y) * height), 0, height - 1)];

    public void Fill(Color color) => Array.Fill(pixels, color.Packed);

    public void Fill(int left, int top, int across, int down, Color color)
    {
        for (var y = top; y < top + down; y++)
            for (var x = left; x < left + across; x++)
                this[x, y] = color;
    }

    /// <summary>
    /// Pixels replace what was there, clear ones too; nothing is blended.
    /// </summary>
    public void Paste(Picture other, int left, int top)
    {
        for (var y = 0; y < other.Height; y++)
            for (var x = 0; x < other.Width; x++)
                this[left + x, top + y] = other[x, y];
    }

    /// <summary>
    /// The pixels are copied, so later drawing does not alter the image. The caller disposes of it.
    /// </summary>
    public SKImage ToImage() =>
        SKImage.FromPixelCopy(
            new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(pixels.AsSpan()));

    public byte[] ToPng()
    {
        using var image = ToImage();
        return image.ToPng();
    }
}
