namespace Stackory.Game.Services;

public static partial class RemoteConfig
{
    public static int[] GetNotifications() => [86400, 259200, 604800];
    public static void ActivateAndLoadValues(Action callback) { }
}
