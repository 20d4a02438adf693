/*
 * Reads the consent texts from a JSON asset and settles on one language when the object is made.
 * Load builds a code from the device's language and country, the constructor looks it up through
 * Find, and GetLocalization hands out the result. A later change of the device's language does not
 * affect an object already loaded.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stackory.Game.Services;

/// <summary>Picks the consent texts for the device's language. They come in more languages than the game does.</summary>
public sealed partial class UserConsentLocalization
{
    const string FallbackCode = "en-US";

    readonly UserConsentLanguage language;

    UserConsentLocalization(UserConsentLanguage[] languages, string code)
    {
        var found = Find(languages, code);
        if (found is null) UserConsentManager.LogError($"No language with the code {code} was found");
        // An unknown language falls back to English. Texts without any English entry, or a file
        // that holds just a JSON null, end in the exception, so language is never null.
        language = found ?? Find(languages, FallbackCode) ?? throw new InvalidDataException("The consent texts have no English");
    }

    public UserConsentLanguage GetLocalization() => language;

    public static UserConsentLocalization Load()
    {
        // The texts file Hebrew under its older code.
        var device = Host.Current.Device;
        // Hebrew in Israel, "he" and "IL", gives "iw-il". The lower case still matches the file,
        // because Find ignores case.
        var code = $"{(device.Language == "he" ? "iw" : device.Language)}-{device.Country}".ToLowerInvariant();
        var file = Assets.Json("UserConsentLocalization");
        return new(JsonSerializer.Deserialize(file, ConsentJson.Default.UserConsentLanguageArray) ?? [], code);
    }

    static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The full code is tried first, then the first entry with the same language part, so the
    /// file's order decides between regions. With "de-DE" as the only German entry, "de-at" misses
    /// the first search and matches on "de" in the second.
    /// </summary>
    static UserConsentLanguage? Find(UserConsentLanguage[] languages, string code) =>
        languages.FirstOrDefault(entry => Same(entry.Code, code))
        ?? languages.FirstOrDefault(entry => Same(entry.Code.Split('-')[0], code.Split('-')[0]));

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(UserConsentLanguage[]))]
    sealed partial class ConsentJson : JsonSerializerContext;
}
