/*
 * Holds the state that the consent steps share. The service's status, error and consents last for
 * one run, while the marks for both answers are kept in Preferences. InitStep fills in the status
 * or the error, CmpStep and UserConsentManager read them, and ApplyConsents takes in consents from
 * the banner or the service.
 */
using System.Diagnostics.CodeAnalysis;

namespace Stackory.Game.Services;

/// <summary>What the consent steps have found out in this run, and what the player answered in any.</summary>
public sealed class UserConsentContext
{
    internal const string GdprKey = "cons", CmpKey = "conscmp";

    public List<ServiceConsent> CmpConsents { get; } = [];
    public ConsentStatus? CmpReadyStatus { get; set; }
    public bool CmpInitializationError { get; set; }

    /// <summary>
    /// Asks whether the key exists, not what it holds: a stored 0 counts as answered, though
    /// GdprConsent is then false.
    /// </summary>
    public bool GdprEverAnswered => Preferences.Has(GdprKey);

    public bool CmpEverShown => Preferences.Has(CmpKey);

    [MemberNotNullWhen(true, nameof(CmpReadyStatus))]
    public bool HasServiceConsents => CmpReadyStatus is { Consents.Count: > 0 };

    public bool GdprConsent
    {
        get => Preferences.GetInt(GdprKey) > 0;
        set => Preferences.SetInt(GdprKey, value ? 1 : 0);
    }

    public void ApplyConsents(IReadOnlyList<ServiceConsent> consents)
    {
        UserConsentManager.Log($"CMP consents received {consents.Count}");
        CmpConsents.AddRange(consents);
        // Also set when CmpStep applies consents without a banner. From then on, that step no
        // longer skips the service's answer because of the country.
        Preferences.SetInt(CmpKey, 1);
    }
}
