using SkiaSharp;

namespace Stackory.Content.Art;

/// <summary>Turns what has been drawn into the bytes of a PNG file.</summary>
public static class Png
{
    public static byte[] ToPng(this SKImage image)
    {
        using var png = image.Encode();
        return png.ToArray();
    }

    public static byte[] ToPng(this SKSurface surface)
    {
        using var image = surface.Snapshot();
        return image.ToPng();
    }

    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToPng();
    }
}
