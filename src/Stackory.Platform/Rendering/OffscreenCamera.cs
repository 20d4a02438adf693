using SkiaSharp;

namespace Stackory.Platform;

/// <summary>Takes pictures of a host, world and interface, without a window or a display. One thread at a time may use it.</summary>
public sealed unsafe class OffscreenCamera : IDisposable
{
    readonly GlWindow window;
    readonly Viewport picture, drawn;

    /// <param name="smooth">Draws at twice the size with the best filters. Without it, a picture is just what a window would show.</param>
    /// <param name="canvas">
    /// The size of a canvas whose proportion the interface keeps in the middle of a picture of another, as a window of that size
    /// shows it. Without one, the canvas is the whole picture.
    /// </param>
    public OffscreenCamera(int width, int height, bool smooth = true, Vec2? canvas = null)
    {
        window = GlWindow.Hidden(forceFine: smooth);
        picture = new Surface(Gl).Sized(width, height);
        drawn = smooth ? new Surface(Gl).Sized(width * 2, height * 2) : picture;
        var middle = canvas is { } shape ? drawn with { Area = PixelRect.Fit(shape, drawn.Area.Width, drawn.Area.Height) } : drawn;
        Renderer = new(window.Gpu) { Target = middle, Window = drawn };
        window.Release();
    }

    internal Renderer Renderer { get; }

    /// <inheritdoc cref="Renderer.LeavesOutHidden"/>
    public bool LeavesOutHidden { get => Renderer.LeavesOutHidden; set => Renderer.LeavesOutHidden = value; }

    /// <summary>What the world of the last picture sent to the driver.</summary>
    public DrawTally WorldDrawn => Renderer.WorldDrawn;

    GL Gl => window.Gpu.Gl;

    /// <summary>Draws the frame that the host last stepped and waits until it is finished, which is what a benchmark times.</summary>
    public void Draw(Host host)
    {
        using var turn = window.Borrow();
        host.Draw(Renderer);
        if (drawn != picture) drawn.CopyTo(Gl, picture);
        Gl.Finish();
    }

    public SKBitmap Capture(Host host)
    {
        Draw(host);
        using var turn = window.Borrow();
        var (width, height) = (picture.Area.Width, picture.Area.Height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        picture.Bind(Gl);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        Pixels.FlipRows(bitmap.GetPixelSpan(), height);
        return bitmap;
    }

    /// <summary>Writes a PNG file, and the folder for it if need be.</summary>
    public void Save(Host host, string path)
    {
        using var bitmap = Capture(host);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
