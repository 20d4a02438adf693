namespace Stackory.Platform;

/// <summary>An SDL window with an OpenGL 3.3 context, which starts out current on the thread that made it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <summary>Follows <see cref="StartVideo"/>. The window is hidden until it is shown.</summary>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags, bool forceFine = false)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new PlatformException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({reason}).");
        }
        Gpu = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)), forceFine);
    }

    public SDL_Window* Handle { get; }

    public Gpu Gpu { get; }

    /// <summary>A window that is never shown, for drawing into textures.</summary>
    public static GlWindow Hidden(bool forceFine)
    {
        // Elsewhere there is always a desktop, and seldom the EGL that the offscreen driver needs.
        StartVideo(linuxDrivers: "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new("", 1, 1, 0, forceFine);
    }

    public static void StartVideo(string linuxDrivers, SDL_HintPriority priority)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, linuxDrivers, priority);
            // Mesa's drivers then take the OpenGL calls on a thread of their own, so that a software driver works through a
            // frame while this thread makes the next. The drivers read it when their first context is made; a value that the
            // player has set stands.
            SDL_setenv_unsafe("mesa_glthread", "true", 0);
        }
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    /// <summary>Makes the context current on this thread until the result is disposed.</summary>
    public Turn Borrow()
    {
        SDL_GL_MakeCurrent(Handle, context);
        return new(this);
    }

    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    public readonly struct Turn(GlWindow window) : IDisposable
    {
        public void Dispose() => window.Release();
    }
}
