using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stackory.Game.Save;

/// <summary>Small choices that belong to this computer rather than to the saved game: one flat JSON object of numbers.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    static readonly PerRun<JsonObject> values = new(Read);

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.Value[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    /// <summary>Stores a value and writes the file. A failure to write costs only the choice, at the next start.</summary>
    public static void SetInt(string key, int value) => SetInts((key, value));

    /// <summary>Stores several values with one write of the file.</summary>
    public static void SetInts(params ReadOnlySpan<(string Key, int Value)> changes)
    {
        foreach (var (key, value) in changes) values.Value[key] = value;
        try
        {
            GameSetup.Current.Files.Replace(FileName, Encoding.UTF8.GetBytes(values.Value.ToJsonString()));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }

    static JsonObject Read()
    {
        try
        {
            var file = GameSetup.Current.Files.Read(FileName);
            return file is null ? [] : JsonNode.Parse(file, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject ?? [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
            return [];
        }
    }
}
