using System.Text;
using System.Text.Json.Nodes;

namespace Stackory.Dev;

/// <summary>An analytics event.</summary>
sealed record Happening(string Name, JsonNode? Parameters)
{
    /// <summary>Empty when there is no such parameter.</summary>
    public string this[string name] => $"{Parameters?[name]}";

    public bool Is(string name) => this[name] == "true";
}

/// <summary>Takes the place of a game's reporters, and collects its events.</summary>
sealed class Happenings(Action<string> tell) : ISecondaryAnalytics
{
    public Queue<Happening> Unread { get; } = [];

    public Backends ListenTo(Backends local) =>
        local with { Reporters = Reporters.Local(_ => Journal.None, () => false) with { Secondary = this } };

    public void ReportEvent(string name, ReadOnlySpan<byte> parameters)
    {
        Unread.Enqueue(new(name, parameters.IsEmpty ? null : JsonNode.Parse(parameters)));
        tell($"  {name} {Encoding.UTF8.GetString(parameters)}");
    }

    public void Activate(string apiKey, SecondaryAnalyticsOptions options) { }

    public void Flush() { }
}
