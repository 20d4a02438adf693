namespace Stackory.Platform;

/// <summary>Binds the engine's textures, whatever their kind, and keeps their GPU copies.</summary>
sealed class TextureUnits
{
    // Decoding a picture again would be felt, so pictures are kept longer than meshes.
    const int IdleFrames = 3600;

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> pictures;
    readonly GpuCache<RenderTexture, Surface> targets;
    readonly uint white, clear;

    public TextureUnits(Gpu gpu)
    {
        gl = gpu.Gl;
        pictures = new(texture => new(gpu, texture), IdleFrames);
        targets = new(_ => new(gl), IdleFrames);
        (white, clear) = (OneTexel(255), OneTexel(0));
    }

    public Surface SurfaceOf(RenderTexture texture) => targets[texture];

    /// <summary>No texture is white; a render texture that no camera has drawn into yet is transparent.</summary>
    public void Bind(int unit, Texture? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is null) gl.BindTexture(TextureTarget.Texture2D, white);
        else if (texture is not RenderTexture target) pictures[texture].Bind();
        else gl.BindTexture(TextureTarget.Texture2D, targets[target] is { Viewport.Area.Width: > 0 } surface ? surface.Texture : clear);
    }

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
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
