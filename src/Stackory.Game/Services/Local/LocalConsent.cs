namespace Stackory.Game.Services;

/// <summary>Answers at once, for the country of the system's settings. It asks about the play statistics alone.</summary>
public sealed class LocalConsent : IConsentService
{
    const string Statistics = "statistics";

    /// <summary>True until the player declines.</summary>
    public static bool AllowsStatistics => Preferences.GetInt(Statistics, 1) == 1;

    public bool IsInitialized { get; private set; }

    static ServiceConsent[] Consents => [new(Statistics, AllowsStatistics)];

    public void Initialize(string settingsId, ConsentOptions options, Action<ConsentStatus> ready, Action<string> failed)
    {
        IsInitialized = true;
        var country = Host.Current.Device.Country;
        ready(new(
            ShouldCollectConsent: !Preferences.Has(Statistics), Consents, UserConsentManager.IsCmpCountry(country), country, ""));
    }

    public void ShowBanner(Action<IReadOnlyList<ServiceConsent>> answered) =>
        World.Root.Add(new ConsentBanner(UserConsentManager.Instance.Localization.GetLocalization(), isAllowed =>
        {
            Preferences.SetInt(Statistics, isAllowed ? 1 : 0);
            answered(Consents);
        }));
}
