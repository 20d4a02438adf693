namespace Stackory.Game.Services;

/// <summary>Whether the player allows one service.</summary>
public readonly record struct ServiceConsent(string TemplateId, bool Status);

public sealed record ConsentStatus(
    bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents,
    bool IsBannerRequired, string CountryCode, string RegionCode);

/// <summary>With mediation, the consent service itself tells the other services what the player chose.</summary>
public sealed record ConsentOptions(TimeSpan InitTimeout, TimeSpan RequestTimeout, bool IsDebug, bool Mediates);

/// <summary>Asks for consent where the law of the player's country wants that. Answers come on the main thread.</summary>
public interface IConsentService
{
    bool IsInitialized { get; }

    void Initialize(string settingsId, ConsentOptions options, Action<ConsentStatus> ready, Action<string> failed);

    void ShowBanner(Action<IReadOnlyList<ServiceConsent>> answered);
}
