namespace Stackory.Game.Services;

/// <summary>Starts the attribution service with the game scene, and passes it the revenue of the ads.</summary>
public sealed class AttributionAnalyticsServiceImplementor : Component
{
    public static void SendAdRevenue(string networkName, double value, string currency, Dictionary<string, string> details) =>
        Reporters.Current.Attribution.LogAdRevenue(networkName, value, currency, details);

    protected override void OnCreate()
    {
        Log.Info("Starting attribution");
        Reporters.Current.Attribution.Start(AppSettings.Current.AttributionKey, AppSettings.Current.StoreId, AppInfo.IsDebugBuild);
        Log.Info("Attribution started");
    }
}
