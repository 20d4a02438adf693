using System.Text.Json.Nodes;

namespace Stackory.Game.Tests;

/// <summary>Reads the journals of a game's data folder.</summary>
static class Logs
{
    /// <summary>Each entry as its event's name, followed by its parameters as JSON with single quotes.</summary>
    public static List<string> Journal(this TestGame game, string name)
    {
        game.Step();
        var file = Path.Combine(game.DataFolder, "logs", name + ".jsonl");
        return [.. (File.Exists(file) ? File.ReadAllLines(file) : []).Select(line => Describe(JsonNode.Parse(line)))];

        static string Describe(JsonNode? entry) =>
            $"{entry?["event"]} {entry?["parameters"]?.ToJsonString().Replace('"', '\'')}".Trim();
    }

    /// <summary>The events so far whose names start in one of these ways.</summary>
    public static List<string> Events(this TestGame game, params string[] names) =>
        game.Journal("events").FindAll(entry => names.Any(entry.StartsWith));
}
