namespace Stackory.Platform;

/// <summary>For a program that has no window of its own to speak in.</summary>
public static class MessageBox
{
    /// <summary>Returns when the box is dismissed, or at once when there is no display to show it on.</summary>
    public static unsafe void Show(string title, string message)
    {
        // SDL would turn a request to end the process into an event, which nobody reads while the box is up.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
    }
}
