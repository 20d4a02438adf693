using System.Text.Json.Nodes;

namespace Stackory.Game.Services;

/// <summary>A service that only notes what it is told. Keys and ids are never noted.</summary>
public abstract class LocalReporter(Journal journal) : IDisposable
{
    public void Dispose() => journal.Dispose();

    protected static JsonObject ToJson(IEnumerable<KeyValuePair<string, string>> texts) =>
        new(texts.Select(text => KeyValuePair.Create(text.Key, (JsonNode?)text.Value)));

    protected void Note(string name, JsonNode? parameters = null)
    {
        var entry = new JsonObject { ["event"] = name };
        if (parameters is not null) entry["parameters"] = parameters;
        journal.Write(entry);
    }
}

public sealed class LocalAnalytics(Journal journal) : LocalReporter(journal), IAnalytics
{
    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        var json = new JsonObject();
        foreach (var (key, value) in parameters) json[key] = Analytics.ToJson(value);
        Note(name, json.Count > 0 ? json : null);
    }

    public void EnableCollection() => Note("collection_enabled");

    public void GrantConsent(IReadOnlyList<ConsentType> types) =>
        Note("consent", ToJson(types.Select(type => KeyValuePair.Create(type.ToString().ToLowerInvariant(), "granted"))));
}

public sealed class LocalSecondaryAnalytics(Journal journal) : LocalReporter(journal), ISecondaryAnalytics
{
    public void Activate(string apiKey, SecondaryAnalyticsOptions options) =>
        Note("activate", new JsonObject { ["version"] = AppInfo.Version, ["is_update"] = options.FirstActivationIsUpdate });

    public void ReportEvent(string name, string? json) => Note(name, json is null ? null : JsonNode.Parse(json));

    public void Flush()
    {
        // The journal holds nothing back: each entry is on its way to the file as soon as it is noted.
    }
}

public sealed class LocalAttribution(Journal journal) : LocalReporter(journal), IAttribution
{
    public void Start(string devKey, string storeId, bool isDebug) => Note("start");

    public void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> details) =>
        Note("ad_revenue", new JsonObject
        {
            ["network"] = network,
            ["revenue"] = Analytics.ToJson(revenue),
            ["currency"] = currency,
            ["details"] = ToJson(details),
        });
}

public sealed class LocalSocial(Journal journal) : LocalReporter(journal), ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action initialized)
    {
        IsInitialized = true;
        initialized();
    }

    public void ActivateApp() => Note("activate_app");
}
