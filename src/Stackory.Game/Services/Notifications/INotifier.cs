namespace Stackory.Game.Services;

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Notification(string Id, string Title, string Text, string ChannelId, string SmallIcon, Color Accent);

/// <summary>Shows notifications at a later time, while the game is in the background.</summary>
public interface INotifier
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, TimeSpan delay);

    void CancelScheduled();

    void CancelDisplayed();

    /// <summary>The id of the notification that brought the player back, given out once.</summary>
    string? TakeOpenedId();
}
