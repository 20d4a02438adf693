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
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForRect(&frame), &usable) && SDL_GetRectIntersection(&frame, &usable, &seen))
        {
            var fitted = OnDisplay(frame, usable);
            SDL_SetWindowSize(window.Handle, fitted.w, fitted.h);
            SDL_SetWindowPosition(window.Handle, fitted.x, fitted.y);
        }
        else SDL_SetWindowSize(window.Handle, width, height);
        opensFullscreen = placement.IsFullscreen;
        KeepFrame();
    }

    /// <summary>Once the window has its frame, which a kept place leaves out, moves the frame too onto the display if need be.</summary>
    void KeepTitleOnDisplay()
    {
        int top, left, bottom, right;
        SDL_Rect usable, frame;
        if (!SDL_GetWindowBordersSize(window.Handle, &top, &left, &bottom, &right)
            || !SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &usable)) return;
        SDL_GetWindowPosition(window.Handle, &frame.x, &frame.y);
        SDL_GetWindowSize(window.Handle, &frame.w, &frame.h);
        var fitted = OnDisplay(frame, usable, top, left, bottom, right);
        if ((fitted.x, fitted.y, fitted.w, fitted.h) == (frame.x, frame.y, frame.w, frame.h)) return;
        SDL_SetWindowSize(window.Handle, fitted.w, fitted.h);
        SDL_SetWindowPosition(window.Handle, fitted.x, fitted.y);
        SDL_SyncWindow(window.Handle);
        KeepFrame();
    }

    /// <summary>
    /// The window's place and size, moved and shrunk as need be for it and the borders around it to lie on the usable area,
    /// but never smaller than the window may be.
    /// </summary>
    SDL_Rect OnDisplay(SDL_Rect frame, SDL_Rect usable, int top = 0, int left = 0, int bottom = 0, int right = 0)
    {
        var width = Math.Max(Math.Min(frame.w, usable.w - left - right), WidthFor(LeastHeight));
        var height = Math.Max(Math.Min(frame.h, usable.h - top - bottom), LeastHeight);
        return new()
        {
            x = Within(frame.x - left, width + left + right, usable.x, usable.w) + left,
            y = Within(frame.y - top, height + top + bottom, usable.y, usable.h) + top,
            w = width,
            h = height,
        };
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
