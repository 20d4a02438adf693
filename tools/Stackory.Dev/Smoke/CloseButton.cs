/*
 * Sends an X11 window the WM_DELETE_WINDOW message by calling libX11 directly. Click opens a
 * connection of its own to the virtual display, fills in the event, sends it and closes the
 * connection again, even when a step between fails. It does not wait for an answer, so a caller
 * that needs the program to end must wait for that itself.
 */
using System.Runtime.InteropServices;

namespace Stackory.Dev;

/// <summary>
/// What a desktop tells a window when its close button is clicked: a request to close, which the program may answer as it likes.
/// </summary>
static class CloseButton
{
    const string X = "libX11.so.6";
    const int ClientMessage = 33, LongWords = 32;

    public static void Click(VirtualDisplay display, string windowId)
    {
        var connection = XOpenDisplay(display.Name);
        if (connection == 0) throw new InvalidOperationException($"The display {display.Name} cannot be reached");
        try
        {
            // Takes decimal digits, the form that SmokeSitting filters for; other text throws, and
            // the connection is still closed.
            var window = nuint.Parse(windowId);
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = LongWords,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            // With an empty event mask, X delivers the event to the client that created the
            // window.
            XSendEvent(connection, window, false, 0, ref request);
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    // The size of any event, which is what the library sends.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct ClientMessageEvent
    {
        /// <summary>
        /// Order and types mirror Xlib's XClientMessageEvent, with Protocol and Time as the first
        /// two longs of its data, so no field may be moved.
        /// </summary>
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window, MessageType;
        public int Format;
        public nuint Protocol, Time;
    }

    [DllImport(X, CharSet = CharSet.Ansi)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X, CharSet = CharSet.Ansi)]
    static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X)]
    static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, ref ClientMessageEvent message);

    [DllImport(X)]
    static extern int XFlush(nint display);

    [DllImport(X)]
    static extern int XCloseDisplay(nint display);
}
