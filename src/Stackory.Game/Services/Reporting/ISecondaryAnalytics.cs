namespace Stackory.Game.Services;

/// <summary>The analytics service that takes its parameters as one JSON object.</summary>
public interface ISecondaryAnalytics
{
    void Activate(string apiKey, SecondaryAnalyticsOptions options);

    void ReportEvent(string name, string? json);

    void Flush();
}

public sealed record SecondaryAnalyticsOptions(
    bool ReportsCrashes, int SessionTimeout, bool TracksLocation, bool Logs, bool FirstActivationIsUpdate, bool SendsData);
