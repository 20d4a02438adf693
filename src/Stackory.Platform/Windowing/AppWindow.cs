namespace Stackory.Platform;

/// <summary>A resizable window that runs a host. It belongs to the main thread.</summary>
public sealed unsafe partial class AppWindow : IDisposable
{
    const float ShareOfDisplay = 0.88f;
    const int LeastHeight = 320;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly GlWindow window;
    readonly Renderer renderer;
    readonly SdlDevice device;
    readonly WakingClock clock = new(TimeProvider.System);
    readonly Vec2 canvas;

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public AppWindow(WindowOptions options)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, options.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself, SDL answers a missing display by drawing where nobody can see it.
        GlWindow.StartVideo(linuxDrivers: "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        WindowSystemErrors.Tolerate();

        canvas = options.Canvas;
        var height = Math.Max(options.Height ?? DefaultHeight(), LeastHeight);
        window = new(options.Title, WidthFor(height), height, Flags);
        renderer = new(window.Gpu) { Margins = options.Margins };
        device = new(window, new(options.Documents));
        SDL_SetWindowMinimumSize(window.Handle, WidthFor(LeastHeight), LeastHeight);
        SDL_GL_SetSwapInterval(1);
        if (options.Icon is { } icon) SetIcon(icon);
        KeepFrame();
    }

    public IDevice Device => device;

    /// <summary>The computer's clock. While the host is being told of a sleep, it still shows the time at which that began.</summary>
    public TimeProvider Time => clock;

    /// <summary>The graphics driver's name for what does the drawing.</summary>
    public string GraphicsName => window.Gpu.Name;

    public void Dispose()
    {
        device.Dispose();
        window.Dispose();
    }

    int WidthFor(int height) => (int)MathF.Round(height * canvas.X / canvas.Y);

    int DefaultHeight()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return LeastHeight * 2;
        return (int)(MathF.Min(usable.h, usable.w * canvas.Y / canvas.X) * ShareOfDisplay);
    }

    void SetIcon(ImageTexture icon)
    {
        fixed (byte* pixels = icon.Decode())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
