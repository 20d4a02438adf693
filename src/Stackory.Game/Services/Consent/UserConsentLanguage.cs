namespace Stackory.Game.Services;

/// <summary>The texts of the consent screens in one language, as ordinary Unicode: the labels shape and order them.</summary>
public sealed record UserConsentLanguage(
    string Code, string Header, string Description, string Terms, string Privacy, string Accept,
    string BannerHeader, string BannerText, string Allow, string Decline, string LinkFailed)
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
