namespace Stackory.Platform.Tests;

/// <summary>Pictures made on the spot.</summary>
static class Pictures
{
    public static Sprite White => Sprite.Of(Paint(1, (_, _) => Color.White));

    /// <summary>A picture whose pixels are counted from the top left, as in a file.</summary>
    public static Texture Paint(int size, Func<int, int, Color> colorAt)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var i = 0; i < size * size; i++) BitConverter.TryWriteBytes(bitmap.GetPixelSpan()[(i * 4)..], colorAt(i % size, i / size).Packed);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new ImageTexture(png.ToArray()) { Filter = Filter.Crisp };
    }
}
