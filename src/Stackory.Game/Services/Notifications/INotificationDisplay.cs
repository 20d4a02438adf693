namespace Stackory.Game.Services;

/// <summary>The desktop's way to show a notification. Any thread may call it, and no call waits.</summary>
public interface INotificationDisplay
{
    void Show(string sender, Notification notification);

    void CloseAll();

    /// <summary>The id of the notification that the player last clicked, given out once.</summary>
    string? TakeClickedId();
}
