using SkiaSharp;

namespace Stackory.Content.Sprites;

/// <summary>
/// What makes a flat drawing look moulded: each face between the ink lines is lit along its top and shaded along its foot,
/// and the silhouette is thickened. It is not an SVG filter because the rasteriser drops clips and opacity inside those.
/// </summary>
public static class ToyFinish
{
    static readonly SKColor Ink = new(0x2A, 0x1F, 0x4E);
    static readonly SKColor Shade = new(0x66, 0x1A, 0x59);

    public static SKImageFilter Create()
    {
        // The sum of the channels tells a face from ink, which is darker than any fill.
        var faces = Mask(null, SKColors.White, perChannel: 3, offset: -1.9f);
        var spread = SKImageFilter.CreateOffset(0, 0.7f, SKImageFilter.CreateBlur(1.5f, 1.5f));
        return SKImageFilter.CreateMerge(
        [
            Mask(spread, Ink, perAlpha: 6, offset: -0.5f),
            SKImageFilter.CreateOffset(0, 0),
            Mask(Rim(faces, -2, -4), Shade, perAlpha: 0.18f),
            Mask(Rim(faces, 1, 3), SKColors.White, perAlpha: 0.45f),
        ]);
    }

    /// <summary>What a shape leaves uncovered when it is moved.</summary>
    static SKImageFilter Rim(SKImageFilter shape, float dx, float dy) =>
        SKImageFilter.CreateBlendMode(SKBlendMode.DstOut, shape, SKImageFilter.CreateOffset(dx, dy, shape));

    /// <summary>One colour, with an alpha worked out from the input, which is the drawing itself when null.</summary>
    static SKImageFilter Mask(SKImageFilter? input, SKColorF colour, float perChannel = 0, float perAlpha = 0, float offset = 0) =>
        SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, colour.Red,
            0, 0, 0, 0, colour.Green,
            0, 0, 0, 0, colour.Blue,
            perChannel, perChannel, perChannel, perAlpha, offset,
        ]), input);
}
