/*
 * Turns JSON text into model records and back through the metadata generated for one shared
 * context. The compiler accepts any class as T, so a type that is neither listed in the attributes
 * nor reachable from a listed one fails only when the call runs. The text "null" parses to no
 * object and ends in a JsonException too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stackory.Game.Model;

/// <summary>Reads the game's JSON records: keys are field names, and may be absent or unknown.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, UseStringEnumConverter = true, AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(Blocks))]
[JsonSerializable(typeof(BonusLayouts))]
[JsonSerializable(typeof(Characters))]
[JsonSerializable(typeof(Floor))]
[JsonSerializable(typeof(Layouts))]
[JsonSerializable(typeof(Palette))]
[JsonSerializable(typeof(Palettes))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(SettingsV1))]
[JsonSerializable(typeof(StringsMap))]
[JsonSerializable(typeof(Skins))]
[JsonSerializable(typeof(TiersPreview))]
public sealed partial class GameJson : JsonSerializerContext
{
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize(json, typeof(T), Default) as T ?? throw new JsonException($"No {typeof(T).Name} in the text.");

    /// <summary>
    /// Enums go out as their names, so renaming a member or a field changes the text.
    /// </summary>
    public static string Write<T>(T record) where T : class => JsonSerializer.Serialize(record, typeof(T), Default);
}
