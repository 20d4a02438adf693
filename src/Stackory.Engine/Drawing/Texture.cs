using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stackory.Engine;

/// <summary>Crisp keeps the edges of magnified texels, for pixel art; smooth blends them.</summary>
public enum Filter { Crisp, Smooth }

/// <summary>A picture that can be sampled; v rises upward.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    public Filter Filter { get; set; } = Filter.Smooth;

    public bool Repeats { get; set; }
}

/// <summary>A picture from a PNG file, decoded only when it is first drawn.</summary>
public sealed class ImageTexture(byte[] png)
    : Texture(BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)))
{
    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Decode(bool premultiplied = false)
    {
        var pixels = new byte[Width * Height * 4];
        Decode(pixels, premultiplied);
        return pixels;
    }

    /// <summary>Writes the RGBA bytes, top row first, into the start of an array of at least four bytes a pixel.</summary>
    public void Decode(byte[] pixels, bool premultiplied = false)
    {
        var alpha = premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, info.BytesSize);
        using var stream = new SKMemoryStream(png);
        using var codec = SKCodec.Create(stream);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (codec.GetPixels(info, pinned.AddrOfPinnedObject()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                throw new InvalidDataException("The picture cannot be decoded");
        }
        finally
        {
            pinned.Free();
        }
    }
}

/// <summary>What a camera draws into. Its size is in canvas units; the renderer gives it the display's density.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
