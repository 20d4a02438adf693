using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Stackory.Game.Services;

/// <summary>Notes log lines and errors, each with the keys as they stood.</summary>
public sealed class LocalCrashReporter(Journal journal) : LocalReporter(journal), ICrashReporter
{
    readonly ConcurrentDictionary<string, string> keys = [];

    public void CheckDependencies(Action<string?> answered) => answered(null);

    public void Log(string message) => NoteWithKeys("log", message);

    public void Record(Exception error) => NoteWithKeys("exception", error.ToString());

    public void SetKey(string name, string value) => keys[name] = value;

    void NoteWithKeys(string name, string message) => Note(name, new JsonObject { ["message"] = message, ["keys"] = ToJson(keys) });
}
