using System.Buffers;

namespace Stackory.Platform;

/// <summary>A texture's pixels on the GPU: premultiplied, bottom row first.</summary>
sealed class GpuTexture(Gpu gpu, ImageTexture texture) : IDisposable
{
    // At this level a 16-pixel tile of an atlas is one texel; any further and neighbours would mix.
    const int LastAtlasLevel = 4;

    readonly GL gl = gpu.Gl;
    readonly uint handle = gpu.Gl.GenTexture();
    (Filter, bool)? sampling;

    /// <summary>Binds it to the active unit.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (sampling == (texture.Filter, texture.Repeats)) return;

        if (sampling is null) Upload();
        sampling = (texture.Filter, texture.Repeats);
        var crisp = texture.Filter == Filter.Crisp;
        var shrink = gpu.IsFine
            ? crisp ? GLEnum.NearestMipmapLinear : GLEnum.LinearMipmapLinear
            : crisp ? GLEnum.NearestMipmapNearest : GLEnum.LinearMipmapNearest;
        gl.SetSampling(shrink, crisp ? GLEnum.Nearest : GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!texture.Repeats) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, LastAtlasLevel);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    // The pixels are done with once the driver has copied them.
    void Upload()
    {
        var length = texture.Width * texture.Height * 4;
        var room = ArrayPool<byte>.Shared.Rent(length);
        var pixels = room.AsSpan(0, length);
        texture.Decode(room, premultiplied: true);
        Pixels.FlipRows(pixels, texture.Height);
        gl.SetImage(texture.Width, texture.Height, pixels);
        ArrayPool<byte>.Shared.Return(room);
    }
}
