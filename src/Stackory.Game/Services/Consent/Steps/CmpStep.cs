/*
 * Polls the consent service that InitStep started until it is ready, has failed or has taken too
 * long, then acts on the status that InitStep's callback left in the context. Collect picks one of
 * three outcomes: grant without asking, ask with the banner, or apply the consents the service
 * reported. An error, a timeout or a missing status is only logged, and the step ends normally.
 */
namespace Stackory.Game.Services;

/// <summary>Waits for the consent service, and shows its banner in the countries that need one.</summary>
public sealed class CmpStep : BaseStep
{
    const float LongestWait = 20, PauseBeforeGranting = 0.5f;

    public override IEnumerator<Wait> DoStep(UserConsentContext context)
    {
        Log("CMP step started, waiting for the consent service.");
        var deadline = Clock.RealNow + LongestWait;
        yield return Wait.Until(() => Service.IsInitialized || context.CmpInitializationError || Clock.RealNow > deadline);

        if (context.CmpInitializationError) Log("CMP step skipped because of an initialization error.");
        else if (!Service.IsInitialized) Log("CMP step skipped because of timeout. Probably poor internet connection.");
        else if (context.CmpReadyStatus is not { } status) Log("CMP ready status not gained!");
        else yield return Wait.For(Collect(status, context));
    }

    static IEnumerator<Wait> Collect(ConsentStatus status, UserConsentContext context)
    {
        Log($"Waiting for init is complete. Should collect consent {status.ShouldCollectConsent} geo is {status.CountryCode}");
        // Both conditions must hold to pass over the service's answer. "us" is not in the default
        // country list, so without a stored CMP answer the primary reporter is granted every
        // ConsentType after half a second; "de" goes on to ShouldCollectConsent.
        if (!context.CmpEverShown && !UserConsentManager.IsCmpCountry(status.CountryCode))
        {
            Log($"Skip CMP step! User region is not in CMP regions: {status.CountryCode}");
            yield return Wait.RealSeconds(PauseBeforeGranting);
            Log("The analytics consents are set anyway.");
            Reporters.Current.Primary.GrantConsent(Enum.GetValues<ConsentType>());
        }
        else if (status.ShouldCollectConsent) yield return AskWithBanner(context);
        else context.ApplyConsents(status.Consents);
    }
}
