/*
 * Asks the consent service to start and ends without its answer, which arrives later through Ready
 * or Failed. Both write to the shared context that CmpStep polls, so this step has to run before
 * that one.
 */
namespace Stackory.Game.Services;

/// <summary>Starts the consent service without waiting for its answer.</summary>
public sealed class InitStep : BaseStep
{
    /// <summary>
    /// Serves as both the initialization and the request limit; together they make the 20 seconds
    /// that CmpStep waits at most.
    /// </summary>
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public override IEnumerator<Wait> DoStep(UserConsentContext context)
    {
        var settingsId = AppSettings.Current.ConsentSettingsId;
        if (settingsId == "")
        {
            UserConsentManager.LogError("The consent service's settings id is missing");
            yield break;
        }

        yield return Wait.Frame;
        Service.Initialize(settingsId, new(Timeout, Timeout, AppInfo.IsDebugBuild, Mediates: true), Ready, Failed);

        void Ready(ConsentStatus status)
        {
            context.CmpReadyStatus = status;
            Log($"CMP is ready. Should collect: {status.ShouldCollectConsent}, banner required: {status.IsBannerRequired}, "
                + $"consents: {status.Consents.Count}, country: {status.CountryCode}, region: {status.RegionCode}");
        }

        void Failed(string error)
        {
            UserConsentManager.LogWarning($"CMP initialization error: {error}");
            context.CmpInitializationError = true;
        }
    }
}
