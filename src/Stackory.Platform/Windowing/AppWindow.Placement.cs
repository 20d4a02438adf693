namespace Stackory.Platform;

// Fullscreen, and the frame that the window comes back with.
public sealed unsafe partial class AppWindow
{
    const SDL_WindowFlags NotFramed =
        SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    WindowPlacement windowed;
    bool opensFullscreen;

    /// <summary>Where the window is, with the frame that it had before it filled the screen.</summary>
    public WindowPlacement Placement
    {
        get
        {
            // A window closed just after a switch has not yet heard that the switch was made.
            SDL_SyncWindow(window.Handle);
            SDL_PumpEvents();
            KeepFrame();
            return windowed with { IsFullscreen = IsFullscreen };
        }
    }

    bool IsFullscreen => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Puts the window where it was before it is shown. A place that no display shows any more is left to the system.</summary>
    public void Place(WindowPlacement placement)
    {
        var (width, height) = (Math.Max(placement.Width, WidthFor(LeastHeight)), Math.Max(placement.Height, LeastHeight));
        SDL_SetWindowSize(window.Handle, width, height);
        var frame = new SDL_Rect { x = placement.X, y = placement.Y, w = width, h = height };
        SDL_Rect usable, seen;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForRect(&frame), &usable) && SDL_GetRectIntersection(&frame, &usable, &seen))
            SDL_SetWindowPosition(window.Handle, placement.X, placement.Y);
        opensFullscreen = placement.IsFullscreen;
        KeepFrame();
    }

    /// <summary>Once the window manager has the window: a window that is hidden when it asks to fill the screen may be passed over.</summary>
    void Show()
    {
        SDL_ShowWindow(window.Handle);
        SDL_SyncWindow(window.Handle);
        if (opensFullscreen) SwitchFullscreen();
    }

    /// <summary>Fills the display at its own resolution, or goes back to the frame that it had.</summary>
    void SwitchFullscreen()
    {
        SDL_SetWindowFullscreenMode(window.Handle, null);
        SDL_SetWindowFullscreen(window.Handle, !IsFullscreen);
    }

    void KeepFrame()
    {
        if ((SDL_GetWindowFlags(window.Handle) & NotFramed) != 0) return;
        int x, y, width, height;
        SDL_GetWindowPosition(window.Handle, &x, &y);
        SDL_GetWindowSize(window.Handle, &width, &height);

        // The window manager may tell of the new size before it tells of the fullscreen that the size is for.
        SDL_Rect display;
        if (SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window.Handle), &display) && (width, height) == (display.w, display.h)) return;
        windowed = new(x, y, width, height, IsFullscreen: false);
    }
}
