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

    /// <summary>
    /// Puts the window where it was before it is shown. A place that no display shows any more is left to the system; on a
    /// display that has become smaller since, the window is moved, and shrunk if need be, to lie wholly on it.
    /// </summary>
    public void Place(WindowPlacement placement)
    {
        var (width, height) = (Math.Max(placement.Width, WidthFor(LeastHeight)), Math.Max(placement.Height, LeastHeight));
        var frame = new SDL_Rect { x = placement.X, y = placement.Y, w = width, h = height };
        SDL_Rect usable, seen;
        var isSeen = SDL_GetDisplayUsableBounds(SDL_GetDisplayForRect(&frame), &usable)
            && SDL_GetRectIntersection(&frame, &usable, &seen);
        if (isSeen)
        {
            width = Math.Max(Math.Min(width, usable.w), WidthFor(LeastHeight));
            height = Math.Max(Math.Min(height, usable.h), LeastHeight);
        }
        SDL_SetWindowSize(window.Handle, width, height);
        if (isSeen)
        {
            var (x, y) = (Within(placement.X, width, usable.x, usable.w), Within(placement.Y, height, usable.y, usable.h));
            SDL_SetWindowPosition(window.Handle, x, y);
        }
        opensFullscreen = placement.IsFullscreen;
        KeepFrame();
    }

    /// <summary>Once the window has its frame, which a kept place leaves out, moves the frame too onto the display if need be.</summary>
    void KeepTitleOnDisplay()
    {
        int x, y, width, height, top, left, bottom, right;
        SDL_Rect usable;
        if (!SDL_GetWindowBordersSize(window.Handle, &top, &left, &bottom, &right)
            || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &usable)) return;
        SDL_GetWindowPosition(window.Handle, &x, &y);
        SDL_GetWindowSize(window.Handle, &width, &height);
        var (fitWidth, fitHeight) = (
            Math.Max(Math.Min(width, usable.w - left - right), WidthFor(LeastHeight)),
            Math.Max(Math.Min(height, usable.h - top - bottom), LeastHeight));
        var (movedX, movedY) = (
            Within(x - left, fitWidth + left + right, usable.x, usable.w) + left,
            Within(y - top, fitHeight + top + bottom, usable.y, usable.h) + top);
        if ((movedX, movedY, fitWidth, fitHeight) == (x, y, width, height)) return;
        SDL_SetWindowSize(window.Handle, fitWidth, fitHeight);
        SDL_SetWindowPosition(window.Handle, movedX, movedY);
        SDL_SyncWindow(window.Handle);
        KeepFrame();
    }

    /// <summary>The start nearest to the one given of a span that lies within another, or that begins with it if it cannot.</summary>
    static int Within(int start, int length, int areaStart, int areaLength) =>
        Math.Max(areaStart, Math.Min(start, areaStart + areaLength - length));

    /// <summary>Once the window manager has the window: a window that is hidden when it asks to fill the screen may be passed over.</summary>
    void Show()
    {
        SDL_ShowWindow(window.Handle);
        SDL_SyncWindow(window.Handle);
        KeepTitleOnDisplay();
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
