/*
 * Turns calls to the analytics, attribution and social services into JSON entries in a Journal. A
 * service method packs its arguments in a small struct and hands it to Note, which joins it to an
 * event name and passes the entry to Journal.Write. The entry later writes itself through a
 * Utf8JsonWriter, so the structs hold the data and decide its JSON form.
 */
using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>A service that only notes what it is told. Keys and ids are never noted.</summary>
public abstract class LocalReporter(Journal journal) : IDisposable
{
    /// <summary>
    /// The reporter owns the journal it was given, so disposing one of two reporters that share a
    /// journal ends it for both.
    /// </summary>
    public void Dispose() => journal.Dispose();

    protected void Note(string name) => journal.Write(new Named(name));

    /// <summary>
    /// T may be a ref struct over the caller's span, so the entry cannot be boxed or kept on the
    /// heap for later.
    /// </summary>
    protected void Note<T>(string name, in T parameters) where T : IParameters, allows ref struct =>
        journal.Write(new WithParameters<T>(name, parameters));

    /// <summary>What an entry carries besides its name, which writes itself as one JSON object.</summary>
    protected interface IParameters
    {
        void WriteTo(Utf8JsonWriter json);
    }

    /// <summary>Texts by name.</summary>
    protected readonly struct Texts(IEnumerable<KeyValuePair<string, string>> texts) : IParameters
    {
        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            // The sequence is read only here, so a lazy query such as the one in GrantConsent runs
            // while the entry is being written.
            foreach (var (name, text) in texts) json.WriteString(name, text);
            json.WriteEndObject();
        }
    }

    readonly struct Named(string name) : IJournalEntry
    {
        /// <summary>
        /// Writes a bare property without braces, so the writer must already be inside an open
        /// object.
        /// </summary>
        public void WriteTo(Utf8JsonWriter json) => json.WriteString("event", name);
    }

    readonly ref struct WithParameters<T>(string name, T parameters) : IJournalEntry where T : IParameters, allows ref struct
    {
        /// <summary>
        /// A primary constructor parameter that may be ref-like cannot be used inside an instance
        /// member, hence the field.
        /// </summary>
        readonly T parameters = parameters;

        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteString("event", name);
            // The parameters must write exactly one value after this name, as in
            // "event":"consent","parameters":{...}.
            json.WritePropertyName("parameters");
            parameters.WriteTo(json);
        }
    }
}

public sealed class LocalAnalytics(Journal journal) : LocalReporter(journal), IAnalytics
{
    public void LogEvent(string name, ReadOnlySpan<EventParameter> parameters)
    {
        if (parameters.IsEmpty) Note(name);
        else Note(name, new Parameters(parameters));
    }

    public void EnableCollection() => Note("collection_enabled");

    public void GrantConsent(IReadOnlyList<ConsentType> types) =>
        Note("consent", new Texts(types.Select(type => KeyValuePair.Create(type.ToString().ToLowerInvariant(), "granted"))));

    readonly ref struct Parameters(ReadOnlySpan<EventParameter> parameters) : IParameters
    {
        readonly ReadOnlySpan<EventParameter> parameters = parameters;

        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            foreach (var parameter in parameters) parameter.WriteTo(json);
            json.WriteEndObject();
        }
    }
}

public sealed class LocalSecondaryAnalytics(Journal journal) : LocalReporter(journal), ISecondaryAnalytics
{
    public void Activate(string apiKey, SecondaryAnalyticsOptions options) =>
        Note("activate", new Activation(options.FirstActivationIsUpdate));

    public void ReportEvent(string name, ReadOnlySpan<byte> parameters)
    {
        // Empty input has to be caught here, because WriteRawValue throws when it is given no
        // bytes.
        if (parameters.IsEmpty) Note(name);
        else Note(name, new Parameters(parameters));
    }

    public void Flush()
    {
        // The journal holds nothing back: each entry is on its way to the file as soon as it is noted.
    }

    readonly struct Activation(bool isUpdate) : IParameters
    {
        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("version", AppInfo.Version);
            json.WriteBoolean("is_update", isUpdate);
            json.WriteEndObject();
        }
    }

    /// <summary>Parameters that are already JSON, as they are.</summary>
    readonly ref struct Parameters(ReadOnlySpan<byte> json) : IParameters
    {
        readonly ReadOnlySpan<byte> json = json;

        /// <summary>
        /// WriteRawValue checks its input by default, so bytes that are not one complete JSON value
        /// throw.
        /// </summary>
        public void WriteTo(Utf8JsonWriter writer) => writer.WriteRawValue(json);
    }
}

public sealed class LocalAttribution(Journal journal) : LocalReporter(journal), IAttribution
{
    /// <summary>
    /// The debug flag is dropped too, so both kinds of start give the same entry.
    /// </summary>
    public void Start(string devKey, string storeId, bool isDebug) => Note("start");

    public void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> details) =>
        Note("ad_revenue", new Revenue(network, revenue, currency, details));

    readonly struct Revenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> details)
        : IParameters
    {
        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("network", network);
            // EventParameter adds its own name and value to the open object, so the revenue takes
            // the same form as a number in LogEvent.
            new EventParameter("revenue", revenue).WriteTo(json);
            json.WriteString("currency", currency);
            json.WritePropertyName("details");
            new Texts(details).WriteTo(json);
            json.WriteEndObject();
        }
    }
}

public sealed class LocalSocial(Journal journal) : LocalReporter(journal), ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action initialized)
    {
        // Set before the callback, which runs inside this call and may already check it.
        IsInitialized = true;
        initialized();
    }

    public void ActivateApp() => Note("activate_app");
}
