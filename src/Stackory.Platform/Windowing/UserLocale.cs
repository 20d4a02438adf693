namespace Stackory.Platform;

/// <summary>Two-letter codes; the country may be empty.</summary>
public readonly record struct UserLocale(string Language, string Country)
{
    /// <summary>The first choice of the computer's user, or else English.</summary>
    public static unsafe UserLocale Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var (language, country) = count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        SDL_free(locales);
        return new(
            language is { Length: 2 } ? language.ToLowerInvariant() : "en", country is { Length: 2 } ? country.ToUpperInvariant() : "");
    }
}
