using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stackory.Game.Services;

/// <summary>The texts of the consent screens in one language, as ordinary Unicode: the labels shape and order them.</summary>
public sealed record UserConsentLanguage(
    string Code, string Header, string Description, string Terms, string Privacy, string Accept,
    string BannerHeader, string BannerText, string Allow, string Decline)
{
    const string CompanyPlaceholder = "<companyname>";
    const int LongCaption = 18;

    public string DescriptionFor(string companyName) => Description.Replace(CompanyPlaceholder, companyName).Trim();

    /// <summary>Breaks a long caption at its last space.</summary>
    public static string LinkCaption(string text) =>
        text.Length >= LongCaption && text.LastIndexOf(' ') is >= 0 and var space
            ? $"{text[..space]}\n{text[(space + 1)..]}".Trim()
            : text.Trim();
}

/// <summary>Picks the consent texts for the device's language. They come in more languages than the game does.</summary>
public sealed partial class UserConsentLocalization
{
    const string FallbackCode = "en-US";

    public UserConsentLocalization(IReadOnlyList<UserConsentLanguage> languages, string code)
    {
        Languages = languages;
        var found = Find(code);
        if (found is null) UserConsentManager.LogError($"No language with the code {code} was found");
        Language = found ?? Find(FallbackCode) ?? throw new InvalidDataException("The consent texts have no English");
    }

    public IReadOnlyList<UserConsentLanguage> Languages { get; }

    public UserConsentLanguage Language { get; }

    public static UserConsentLocalization Load()
    {
        // The texts file Hebrew under its older code.
        var device = Host.Current.Device;
        var code = $"{(device.Language == "he" ? "iw" : device.Language)}-{device.Country}".ToLowerInvariant();
        var file = Assets.Json("UserConsentLocalization");
        return new(JsonSerializer.Deserialize(file, ConsentJson.Default.UserConsentLanguageArray) ?? [], code);
    }

    static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    UserConsentLanguage? Find(string code) =>
        Languages.FirstOrDefault(entry => Same(entry.Code, code))
        ?? Languages.FirstOrDefault(entry => Same(entry.Code.Split('-')[0], code.Split('-')[0]));

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(UserConsentLanguage[]))]
    sealed partial class ConsentJson : JsonSerializerContext;
}
