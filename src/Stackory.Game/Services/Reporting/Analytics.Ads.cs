/*
 * Reports failed ad loads, the stages of a video ad and the revenue of an ad. Failed loads go
 * through SendEvent, while the video stages share SendVideoAds, which uses SendToSecondary.
 * Revenue goes to the primary reporter and to attribution.
 */
namespace Stackory.Game.Services;

// The events of the ads, and their revenue.
public static partial class Analytics
{
    public static void SendOnAdLoadFailed(string adType, string networkName, int errorCode) =>
        SendEvent(EVENT_AD_LOAD_FAILED, (PARAM_AD_TYPE, adType), (PARAM_NETWORK_NAME, networkName), (PARAM_ERROR_CODE, errorCode));

    public static void SendVideoAdsAvailable(string type, AdPlacement placement, bool isLoaded) =>
        SendVideoAds(EVENT_VIDEO_ADS_AVAILABLE, type, placement, isLoaded ? "success" : "not_available");

    public static void SendVideoAdsStarted(string type, AdPlacement placement, bool isStarted) =>
        SendVideoAds(EVENT_VIDEO_ADS_STARTED, type, placement, isStarted ? "start" : "cancel");

    /// <summary>
    /// An unfinished video is "canceled" even if it was clicked; a click counts only once
    /// isFinished is true.
    /// </summary>
    public static void SendVideoAdsWatch(string type, AdPlacement placement, bool isFinished, bool isClicked) =>
        SendVideoAds(EVENT_VIDEO_ADS_WATCH, type, placement, !isFinished ? "canceled" : isClicked ? "clicked" : "watched");

    public static void AdRevenuePaid(
        string adUnit, string currency, string networkName, double value, string location, string adformat, string placement)
    {
        Reporters.Primary.LogEvent(EVENT_PURCHASE,
        [
            new(PARAM_AD_UNIT_IDENTIFIER, adUnit), new(PARAM_CURRENCY, currency), new(PARAM_REVENUE_NETWORK, networkName),
            new(PARAM_VALUE, value), new(PARAM_LOCATION, location),
        ]);
        // Attribution gets the ad unit under two keys, and also the format and placement, which
        // the purchase event above leaves out.
        AttributionAnalyticsServiceImplementor.SendAdRevenue(networkName, value, currency, new()
        {
            [PARAM_AD_UNIT_IDENTIFIER] = adUnit,
            [PARAM_LOCATION] = location,
            [PARAM_AD_UNIT] = adUnit,
            [PARAM_AD_TYPE] = adformat,
            [PARAM_PLACEMENT] = placement,
            [PARAM_QUANTITY] = "1",
        });
    }

    /// <summary>
    /// Reachability is read at the moment of sending, so GameSetup.Current must exist by then.
    /// </summary>
    static void SendVideoAds(string name, string type, AdPlacement placement, string result) =>
        SendToSecondary(name, (PARAM_AD_TYPE, type), (PARAM_PLACEMENT, placement.ToString().ToLowerInvariant()),
            (PARAM_RESULT, result), (PARAM_CONNECTION, GameSetup.Current.Time.IsReachable));
}
