using System.Collections.Concurrent;
using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>Notes log lines and errors, each with the keys as they stood.</summary>
public sealed class LocalCrashReporter(Journal journal) : LocalReporter(journal), ICrashReporter
{
    // The dictionary gives the order that the keys are noted in. Listing them makes an object, so the order is taken again
    // only when a key is new; a value that changes keeps its place, and its room.
    readonly ConcurrentDictionary<string, KeyValue> keys = [];
    readonly Lock keeping = new();
    string[] names = [];

    public void CheckDependencies(Action<string?> answered) => answered(null);

    public void Log(ReadOnlySpan<char> message)
    {
        lock (keeping) Note("log", new WithKeys(message, this));
    }

    public void Record(Exception error)
    {
        var message = error.ToString();
        lock (keeping) Note("exception", new WithKeys(message, this));
    }

    public void SetKey(string name, ReadOnlySpan<char> value)
    {
        lock (keeping)
        {
            if (!keys.TryGetValue(name, out var kept))
            {
                keys[name] = kept = new();
                names = [.. keys.Keys];
            }
            kept.Set(value);
        }
    }

    sealed class KeyValue
    {
        char[] text = [];
        int length;

        public ReadOnlySpan<char> Text => text.AsSpan(0, length);

        public void Set(ReadOnlySpan<char> value)
        {
            if (value.Length > text.Length) text = new char[value.Length * 2];
            value.CopyTo(text);
            length = value.Length;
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
            foreach (var name in reporter.names) json.WriteString(name, reporter.keys[name].Text);
            json.WriteEndObject();
            json.WriteEndObject();
        }
    }
}
