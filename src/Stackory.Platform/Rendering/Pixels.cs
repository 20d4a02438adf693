/*
 * Turns pixel rows upside down in place, and sets the image and sampling of whichever texture is
 * bound to the active unit, so callers bind theirs first.
 */
namespace Stackory.Platform;

/// <summary>Small chores with RGBA pixels, and with the texture that is bound.</summary>
static class Pixels
{
    /// <summary>Files put the top row first, OpenGL the bottom row.</summary>
    public static void FlipRows(Span<byte> pixels, int height)
    {
        var stride = pixels.Length / height;
        Span<byte> spare = stackalloc byte[1024];
        // Swaps rows from the outside in; the middle one of an odd height stays put. Height must
        // not be zero, and must divide the length evenly for rows to line up.
        for (var y = 0; y < height / 2; y++)
        {
            var upper = pixels.Slice(y * stride, stride);
            var lower = pixels.Slice((height - 1 - y) * stride, stride);
            for (var x = 0; x < stride; x += spare.Length)
            {
                // A row longer than the spare goes in pieces: 300 pixels are 1200 bytes, moved as
                // 1024 and then 176.
                var length = Math.Min(spare.Length, stride - x);
                upper.Slice(x, length).CopyTo(spare);
                lower.Slice(x, length).CopyTo(upper[x..]);
                spare[..length].CopyTo(lower[x..]);
            }
        }
    }

    extension(GL gl)
    {
        /// <summary>Without pixels it only makes room.</summary>
        public void SetImage(int width, int height, ReadOnlySpan<byte> pixels = default) => gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL keeps these settings with the texture, so they outlast its binding.
        public void SetSampling(GLEnum shrink, GLEnum enlarge, GLEnum wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrink);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }
    }
}
