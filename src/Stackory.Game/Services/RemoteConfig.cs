namespace Stackory.Game.Services;

/// <summary>The camera that the game opens with; there has only ever been the one.</summary>
public enum CameraTest { CAMERA_OLD }

/// <summary>Values that a server could tune. There is none, so they are fixed.</summary>
public static class RemoteConfig
{
    public const string CAMERA_TYPE = "camera_type", NOTIFICATIONS = "notifications", INTERSTITIAL = "interstitial";
    public const string BALANCE = "balance", DOUBLE_MONEY_TALK = "double_money_talk";

    const int Day = 86400;

    public static CameraTest GetCameraType() => CameraTest.CAMERA_OLD;

    /// <summary>The delays of the reminders, in seconds.</summary>
    public static int[] GetNotifications() => [Day, 3 * Day, 7 * Day];

    public static Enums.InterstitialType GetInterstitialType() => Enums.InterstitialType.ALWAYS;

    public static Enums.BalanceType GetBalanceType() => Enums.BalanceType.OLD;

    public static int GetDoubleMoneyTalk() => 0;

    public static void SetDefaults() { }

    /// <summary>
    /// Would fetch fresh values and then run <paramref name="callback"/>. With nothing to fetch the values in use are the
    /// final ones, so it is done at once and the callback is never run.
    /// </summary>
    public static void ActivateAndLoadValues(Action callback) { }
}
