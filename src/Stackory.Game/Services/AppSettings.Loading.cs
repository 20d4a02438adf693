/*
 * Builds the settings out of JSON files and refuses those that break a rule. For each folder in
 * turn, Load merges the file's keys into one object, reads the settings anew from the whole and
 * checks them. Failures of parsing, file access and checking reach the caller as a
 * SettingsException. If no folder has a file, the defaults are returned unchecked.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Stackory.Game.Services;

public sealed class SettingsException(string message) : Exception(message);

// Reading the settings, and finding their mistakes.
public sealed partial class AppSettings
{
    /// <summary>Reads the settings file of each folder that has one; a later file overrides an earlier one key by key.</summary>
    /// <exception cref="SettingsException">A file is not valid; the message names it and the key, never a value.</exception>
    public static AppSettings Load(params ReadOnlySpan<string> folders)
    {
        var (merged, settings) = (new JsonObject(), new AppSettings());
        foreach (var folder in folders)
        {
            var file = Path.Combine(folder, FileName);
            if (!File.Exists(file)) continue;
            try
            {
                // A node can have only one parent, hence the clone. Values are replaced whole: an
                // object under the same key is not merged with the earlier one.
                foreach (var (key, value) in Parse(File.ReadAllText(file))) merged[key] = value?.DeepClone();
                settings = merged.Deserialize(SettingsJson.Default.AppSettings) ?? settings;
            }
            catch (JsonException error)
            {
                // The parser counts lines from 0, so 1 is added.
                throw new SettingsException($"{file} is not valid at {error.Path ?? $"line {error.LineNumber + 1}"}.");
            }
            catch (Exception error) when (error.IsFileError())
            {
                throw new SettingsException(error.Message);
            }
            // Checked after every file, so a later file cannot make up for a mistake in an earlier
            // one.
            if (settings.FindMistake() is { } mistake) throw new SettingsException($"In {file}, {mistake}.");
        }
        return settings;
    }

    static JsonObject Parse(string text)
    {
        var options = new JsonDocumentOptions
        {
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
            CommentHandling = JsonCommentHandling.Skip,
        };
        return JsonNode.Parse(text, documentOptions: options) as JsonObject ?? throw new JsonException(null, null, 0, 0);
    }

    static bool IsAscii(string text, int length) => text.Length == length && text.All(char.IsAscii);

    /// <summary>
    /// The checks run from top to bottom and only the first mistake is returned, or null if there
    /// is none.
    /// </summary>
    string? FindMistake() =>
        !IsAscii(SaveKey, 8) ? "saveKey must be 8 ASCII characters"
        : !IsAscii(LegacySaveSalt, 16) ? "legacySaveSalt must be 16 ASCII characters"
        : !IsAscii(LegacySaveVector, 16) ? "legacySaveVector must be 16 ASCII characters"
        : TimeHost != "" && TimeEndpoint is null ? "timeHost must be a host name"
        : CrashHost != "" && CrashEndpoint is null ? "crashHost must be a host name"
        : VideoSeconds <= 0 || InterstitialSeconds <= 0 ? "the video lengths must be above 0"
        : null;

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(AppSettings))]
    sealed partial class SettingsJson : JsonSerializerContext;
}
