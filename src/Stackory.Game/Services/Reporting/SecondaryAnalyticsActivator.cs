namespace Stackory.Game.Services;

/// <summary>Starts the second analytics service, the only one that runs before the consent flow.</summary>
public static class SecondaryAnalyticsActivator
{
    const int SessionTimeout = 300;

    public static void Activate() => Reporters.Current.Secondary.Activate(AppSettings.Current.SecondaryAnalyticsKey, new(
        ReportsCrashes: true,
        SessionTimeout,
        TracksLocation: false,
        Logs: AppInfo.IsDebugBuild,
        FirstActivationIsUpdate: !IsFirstLaunch(),
        SendsData: true));

    public static bool IsFirstLaunch() => !PersistentManager.HasSettingsFile();
}
