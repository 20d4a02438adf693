/*
 * Reopens the consent windows as coroutines, one for privacy choices and one for the GDPR window.
 */
namespace Stackory.Game.Progression;

// The privacy buttons of the settings popup.
public sealed partial class GameController
{
    public bool ShouldShowPrivacySettings() => UserConsentManager.Instance.NeedShowCmpButton();

    public void OpenPrivacySettings()
    {
        Start(AskAgain());

        static IEnumerator<Wait> AskAgain()
        {
            yield return Wait.For(UserConsentManager.Instance.ShowCmpFromSettings());
            // Read only after the wait, so that the ads get the answer as it stands once the
            // window is done.
            Ad.SetUserConsent(UserConsentManager.Instance.GdprConsent);
        }
    }

    public void OpenConsentSettings() => Start(UserConsentManager.Instance.ShowGdprWindow(fromSettings: true));
}
