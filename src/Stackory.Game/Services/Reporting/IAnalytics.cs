namespace Stackory.Game.Services;

/// <summary>A parameter of an event. Its value is a long, a double or a string.</summary>
public readonly record struct EventParameter(string Name, object Value);

public enum ConsentType { AD_STORAGE, AD_PERSONALIZATION, AD_USER_DATA, ANALYTICS_STORAGE }

/// <summary>The analytics service that takes typed parameters.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void EnableCollection();

    void GrantConsent(IReadOnlyList<ConsentType> types);
}

/// <summary>The analytics service that takes its parameters as one JSON object.</summary>
public interface ISecondaryAnalytics
{
    void Activate(string apiKey, SecondaryAnalyticsOptions options);

    void ReportEvent(string name, string? json);

    void Flush();
}

public sealed record SecondaryAnalyticsOptions(
    bool ReportsCrashes, int SessionTimeout, bool TracksLocation, bool Logs, bool FirstActivationIsUpdate, bool SendsData);

/// <summary>Follows where players come from and what their ads earn.</summary>
public interface IAttribution
{
    void Start(string devKey, string storeId, bool isDebug);

    void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> details);
}

/// <summary>Counts the times that the game is opened.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action initialized);

    void ActivateApp();
}
