/*
 * Passes notifications to the session bus and holds the id of a clicked one until the game takes
 * it.
 */
namespace Stackory.Desktop;

/// <summary>Shows the game's notifications on the desktop, or else flashes the window.</summary>
sealed class DesktopNotifications : INotificationDisplay, IDisposable
{
    readonly DBusNotifications bus = new(DBusNotifications.SessionAddress);
    readonly AppWindow window;
    readonly string icon;
    string? clickedId;

    public DesktopNotifications(AppWindow window, string iconFile)
    {
        (this.window, icon) = (window, new Uri(Path.GetFullPath(iconFile)).AbsoluteUri);
        bus.Clicked += id =>
        {
            // The id is stored before the window is raised, so it can already be taken once the
            // window comes forward.
            Volatile.Write(ref clickedId, id);
            window.Raise();
        };
    }

    public void Show(string sender, Notification notification) =>
        bus.Show(sender, icon, notification.Title, notification.Text, notification.Id, failed: window.Device.FlashWindow);

    public void CloseAll() => bus.CloseAll();

    /// <summary>
    /// Reads and clears in one step, so a click is handed out once.
    /// </summary>
    public string? TakeClickedId() => Interlocked.Exchange(ref clickedId, null);

    public void Dispose() => bus.Dispose();
}
