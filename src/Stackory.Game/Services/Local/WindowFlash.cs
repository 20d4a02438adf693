namespace Stackory.Game.Services;

/// <summary>What is left of a notification on a desktop that cannot show one: the game's window asks for attention.</summary>
public sealed class WindowFlash : INotificationDisplay
{
    public void Show(string sender, Notification notification) => Host.Current.Device.FlashWindow();

    public void CloseAll()
    {
        // The flashing ends by itself when the window gets the focus.
    }

    public string? TakeClickedId() => null;
}
