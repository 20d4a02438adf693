namespace Stackory.Game.Services;

/// <summary>Values that a server could tune. There is none, so they are fixed.</summary>
public static class RemoteConfig
{
    const int Day = 86400;

    /// <summary>The delays of the reminders, in seconds.</summary>
    public static int[] GetNotifications() => [Day, 3 * Day, 7 * Day];
}
