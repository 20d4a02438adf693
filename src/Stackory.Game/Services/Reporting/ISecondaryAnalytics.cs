namespace Stackory.Game.Services;

/// <summary>The analytics service that takes its parameters as one JSON object.</summary>
public interface ISecondaryAnalytics
{
    void Activate(string apiKey, SecondaryAnalyticsOptions options);

    /// <summary>The parameters are the object in UTF-8, or empty when there are none; valid only during the call.</summary>
    void ReportEvent(string name, ReadOnlySpan<byte> parameters);

    void Flush();
}

public sealed record SecondaryAnalyticsOptions(
    bool ReportsCrashes, int SessionTimeout, bool TracksLocation, bool Logs, bool FirstActivationIsUpdate, bool SendsData);
