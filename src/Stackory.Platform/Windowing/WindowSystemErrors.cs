using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>
/// Keeps a refused request to the X server from ending the game. Left to itself, the X library ends the process on any
/// such refusal, and some come from no fault of ours: the window manager may take away a window's frame while the window
/// is being hidden and closed, and the request that asks where the frame was then names a window that is gone.
/// </summary>
static unsafe class WindowSystemErrors
{
    const string Library = "libX11.so.6";

    /// <summary>From here on, for every connection that the process has to the X server. Nothing elsewhere.</summary>
    public static void Tolerate()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return;
        if (!NativeLibrary.TryLoad(Library, out var library) || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var set))
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, Refusal*, int>, nint>)set;
        setHandler(&Report);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Report(nint display, Refusal* refusal)
    {
        try
        {
            Log.Warning($"The window system refused request {refusal->Request}.{refusal->MinorRequest} with error {refusal->Error}");
        }
        catch (InvalidOperationException)
        {
            // Before the game has begun there is no log to write to, and the refusal matters as little.
        }
        return 0;
    }

    /// <summary>The part of the X library's report that says which request was refused and why.</summary>
    [StructLayout(LayoutKind.Explicit)]
    readonly struct Refusal
    {
        // After the kind of event, the connection, the resource and the request's serial number.
        [FieldOffset(32)] public readonly byte Error;
        [FieldOffset(33)] public readonly byte Request;
        [FieldOffset(34)] public readonly byte MinorRequest;
    }
}
