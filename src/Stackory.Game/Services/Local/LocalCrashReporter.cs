using System.Collections.Concurrent;
using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>Notes log lines and errors, each with the keys as they stood.</summary>
public sealed class LocalCrashReporter(Journal journal) : LocalReporter(journal), ICrashReporter
{
    readonly ConcurrentDictionary<string, string> keys = [];
    readonly Lock adding = new();

    // The keys go out in the order that the dictionary lists them. Listing makes an object, so the order is taken again
    // only when a key is new: a value that changes keeps its place.
    string[] names = [];

    public void CheckDependencies(Action<string?> answered) => answered(null);

    public void Log(ReadOnlySpan<char> message) => Note("log", new WithKeys(message, this));

    public void Record(Exception error) => Note("exception", new WithKeys(error.ToString(), this));

    public void SetKey(string name, string value)
    {
        if (keys.ContainsKey(name))
        {
            keys[name] = value;
            return;
        }

        lock (adding)
        {
            keys[name] = value;
            names = [.. keys.Keys];
        }
    }

    readonly ref struct WithKeys(ReadOnlySpan<char> message, LocalCrashReporter reporter) : IParameters
    {
        readonly ReadOnlySpan<char> message = message;

        public void WriteTo(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("message", message);
            json.WriteStartObject("keys");
            foreach (var name in reporter.names)
                if (reporter.keys.TryGetValue(name, out var value)) json.WriteString(name, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
    }
}
