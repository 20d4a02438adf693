namespace Stackory.Game.Menus;

// The consent and privacy buttons, and the export that hides behind a long press on them.
public sealed partial class SettingsPopup
{
    /// <summary>Hands the saved game to support.</summary>
    public void PolicyButtonLongClick()
    {
        if (TryReadSaving() is not { } saving) return;

        if (AppSettings.Current.SupportEmail is not "" and var address) Extensions.SendEmail(address, "Stackory", "");
        Analytics.SendCrash(saving, "settings.policy_long_click", "none");
        Sound.PlaySettings();
        Analytics.PolicyLongClicked();
    }

    /// <summary>There is no file before the first save.</summary>
    static byte[]? TryReadSaving()
    {
        try
        {
            return PersistentManager.ReadSaving();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void WirePolicyButton(Button button, Action open)
    {
        var longPress = button.Add(new LongPressEventTrigger());
        longPress.onLongPress += PolicyButtonLongClick;
        button.Clicked += () =>
        {
            if (longPress.longPressTriggered) return;
            open();
            Sound.PlaySettings();
            Analytics.PolicyClicked();
        };
    }
}
