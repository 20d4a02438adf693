namespace Stackory.Platform;

/// <summary>Binds the engine's textures, whatever their kind, and keeps their GPU copies.</summary>
sealed class TextureUnits
{
    // Decoding a picture again would be felt, so pictures are kept longer than meshes.
    const int IdleFrames = 3600;

    readonly GL gl;
    readonly GpuCache<ImageTexture, GpuTexture> pictures;
    readonly GpuCache<RenderTexture, Surface> targets;
    readonly GpuCache<GlyphAtlas, GpuGlyphs> glyphs;
    readonly uint white, clear;

    public TextureUnits(Gpu gpu)
    {
        gl = gpu.Gl;
        pictures = new(texture => new(gpu, texture), IdleFrames);
        // With depth, for the camera that draws straight into it.
        targets = new(_ => new(gl, hasDepth: true), IdleFrames);
        glyphs = new(atlas => new(gl, atlas), IdleFrames);
        (white, clear) = (OneTexel(255), OneTexel(0));
    }

    public Surface SurfaceOf(RenderTexture texture) => targets[texture];

    /// <summary>No texture is white; a render texture that no camera has drawn into yet is transparent.</summary>
    public void Bind(int unit, Texture? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        switch (texture)
        {
            case ImageTexture picture:
                pictures[picture].Bind();
                break;
            case GlyphAtlas atlas:
                glyphs[atlas].Bind();
                break;
            case RenderTexture target:
                gl.BindTexture(TextureTarget.Texture2D, targets[target] is { Viewport.Area.Width: > 0 } surface ? surface.Texture : clear);
                break;
            default:
                gl.BindTexture(TextureTarget.Texture2D, white);
                break;
        }
    }

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
        glyphs.EndFrame();
    }

    uint OneTexel(byte value)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.SetImage(1, 1, [value, value, value, value]);
        gl.SetSampling(GLEnum.Nearest, GLEnum.Nearest, GLEnum.Repeat);
        return handle;
    }
}
