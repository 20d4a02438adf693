/*
 * Runs the window's main loop. Each pass deals with a sleep of the computer, then requests from
 * other threads, then events, and ends in a nap if the window is out of sight or in a frame if
 * not. Signals and Raise only set flags, which the loop reads on its own thread, so a pass under
 * way is finished before the loop ends.
 */
using System.Runtime.InteropServices;

namespace Stackory.Platform;

public sealed unsafe partial class AppWindow
{
    const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Volatile because signal handlers set it from another thread.
    /// </summary>
    volatile bool isClosing;
    bool wantsRaising;

    /// <summary>Shows the window and runs frames until it is closed, the process is asked to end or the host wants to quit.</summary>
    public void Run(Host host)
    {
        // The registrations outlive the finally block below, so a second signal cannot end the
        // process while the host is quitting.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        Show();

        var (pointers, keys, pacer) = (new Pointers(host.Input, canvas), new Keys(host.Input, SwitchFullscreen), new FramePacer());
        try
        {
            while (!isClosing && !host.WantsToQuit)
            {
                if (clock.HasSlept()) PauseLate(host);
                TakeRequests();
                TakeEvents(pointers, keys);
                if ((SDL_GetWindowFlags(window.Handle) & OutOfSight) != 0) Nap(host, pointers);
                else RunFrame(host, pacer);
            }
        }
        finally
        {
            // Even after a failure in the drawing, the program gets its chance to save.
            host.Quit();
        }
    }

    /// <summary>Brings the window back to the front. Any thread may call this one.</summary>
    public void Raise() => Interlocked.Exchange(ref wantsRaising, true);

    void TakeRequests()
    {
        device.TakeRequests();
        // Reading and clearing in one step loses no request that arrives meanwhile; several before
        // one pass raise the window once.
        if (!Interlocked.Exchange(ref wantsRaising, false)) return;
        SDL_RestoreWindow(window.Handle);
        SDL_RaiseWindow(window.Handle);
    }

    /// <summary>
    /// Cancelling the signal stops the runtime from ending the process at once, which leaves Run
    /// time to quit the host.
    /// </summary>
    void CloseOnSignal(PosixSignalContext signal) => signal.Cancel = isClosing = true;

    /// <summary>
    /// The host is paused before the clock wakes, so that it still reads the time at which the
    /// sleep began.
    /// </summary>
    void PauseLate(Host host)
    {
        host.SetPaused(true);
        clock.Wake();
    }

    static void Nap(Host host, Pointers pointers)
    {
        pointers.ReleaseAll();
        host.SetPaused(true);
        Thread.Sleep(MinimisedNap);
    }

    void RunFrame(Host host, FramePacer pacer)
    {
        // Must come before the pause is lifted, or the first step would be as long as the whole
        // pause.
        if (host.IsPaused) pacer.Restart();
        host.SetPaused(false);
        host.Step(pacer.AwaitFrame(device.TargetFrameRate));
        host.Draw(renderer);
        SDL_GL_SwapWindow(window.Handle);
    }

    void TakeEvents(Pointers pointers, Keys keys)
    {
        // Pumping first brings the window's size and state up to date, so the pointers are fitted
        // to the canvas before they take this pass's events.
        SDL_PumpEvents();
        FitCanvas(pointers);
        KeepFrame();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) isClosing = true;
            else if (next.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED) device.Connect(next.gdevice.which);
            else if (next.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED) device.Disconnect(next.gdevice.which);
            else
            {
                pointers.Take(next);
                keys.Take(next);
            }
        }
    }

    void FitCanvas(Pointers pointers)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        renderer.Target = new(Framebuffer: 0, PixelRect.Fit(canvas, width, height));
        renderer.Window = new(Framebuffer: 0, new(0, 0, width, height));
        pointers.Fit(new(width, height), SDL_GetWindowPixelDensity(window.Handle), renderer.Target.Area);
    }
}
