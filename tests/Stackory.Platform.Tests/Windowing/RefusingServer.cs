using System.Runtime.InteropServices;

namespace Stackory.Platform.Tests;

/// <summary>A connection of the sample's own to the X server, which asks it to show a window that does not exist.</summary>
static class RefusingServer
{
    const string Library = "libX11.so.6";
    const nuint MissingWindow = 0x1FFFFFFF;

    /// <summary>Waits for the server's answer, so that the refusal has been reported when this returns.</summary>
    public static void MapMissingWindow()
    {
        var display = XOpenDisplay(0);
        if (display == 0) throw new InvalidOperationException("The sample cannot reach the X server");
        XMapWindow(display, MissingWindow);
        XSync(display, discard: 0);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    static extern int XMapWindow(nint display, nuint window);

    [DllImport(Library)]
    static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
