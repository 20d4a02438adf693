namespace Stackory.Game.Progression;

// The consent windows that the settings open.
public sealed partial class GameController
{
    public bool ShouldShowPrivacySettings() => false;

    public void OpenPrivacySettings() { }

    public void OpenConsentSettings() { }
}
