namespace Stackory.Platform;

/// <summary>
/// A window on the display that shows a host's frames one after another as fast as the driver takes them, each with the swap
/// of buffers that a player's window makes: what a benchmark times. One thread uses it.
/// </summary>
public sealed unsafe class BenchWindow : IDisposable
{
    readonly GlWindow window;
    readonly Renderer renderer;
    readonly TextureUnits textures;
    BareScene? bare;

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public BenchWindow(int width, int height)
    {
        GlWindow.StartVideo(linuxDrivers: "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new("Stackory", width, height, 0);
        renderer = new(window.Gpu) { Target = new(Framebuffer: 0, new(0, 0, width, height)) };
        textures = new(window.Gpu);

        // Waiting for the display's refresh would time the display.
        SDL_GL_SetSwapInterval(0);
        SDL_ShowWindow(window.Handle);
        SDL_PumpEvents();
    }

    /// <summary>The graphics driver's name for what does the drawing.</summary>
    public string GraphicsName => window.Gpu.Name;

    /// <summary>What the last frame of the host drew.</summary>
    public DrawTally Drawn => renderer.Drawn;

    /// <summary>The number of triangles that <see cref="DrawBare"/> sends; 0 until <see cref="TakeBare"/>.</summary>
    public int BareTriangles => bare?.Triangles ?? 0;

    /// <summary>Draws the frame that the host last stepped, and shows it.</summary>
    public void Draw(Host host)
    {
        host.Draw(renderer);
        Swap();
    }

    /// <summary>Takes the geometry that the host's world shows now, for <see cref="DrawBare"/>.</summary>
    public void TakeBare(Host host)
    {
        bare?.Dispose();
        bare = new(window.Gpu, host.World, renderer.Target.Area.Size);
    }

    /// <summary>Draws the geometry that was taken with the plainest shader, and shows it.</summary>
    public void DrawBare()
    {
        (bare ?? throw new InvalidOperationException("No geometry was taken")).Draw(renderer.Target, textures);
        Swap();
    }

    public void Dispose()
    {
        bare?.Dispose();
        window.Dispose();
    }

    void Swap()
    {
        SDL_GL_SwapWindow(window.Handle);
        SDL_PumpEvents();
    }
}
