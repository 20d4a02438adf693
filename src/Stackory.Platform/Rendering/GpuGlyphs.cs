/*
 * Allocates one single-channel texture of the atlas's full size, then re-sends the atlas's rows in
 * Bind only when the version numbers differ, so glyphs must be in the atlas before the Bind that
 * precedes their draw.
 */
namespace Stackory.Platform;

/// <summary>The glyph atlas on the GPU, which follows it as it fills.</summary>
sealed class GpuGlyphs : IDisposable
{
    readonly GL gl;
    readonly GlyphAtlas atlas;
    readonly uint handle;
    /// <summary>
    /// The atlas version last uploaded; 0 matches the zeroed texture that the constructor makes.
    /// </summary>
    int version;

    public GpuGlyphs(GL gl, GlyphAtlas atlas)
    {
        (this.gl, this.atlas, handle) = (gl, atlas, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)atlas.Width, (uint)atlas.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, new byte[atlas.Width * atlas.Height]);
        gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <summary>Binds it to the active unit.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == atlas.Version) return;

        version = atlas.Version;
        // At a width of 512, 2048 bytes make 4 rows, sent from row 0; texture rows past them keep
        // their contents.
        var rows = (uint)(atlas.Rows.Length / atlas.Width);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)atlas.Width, rows, PixelFormat.Red, PixelType.UnsignedByte, atlas.Rows);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
