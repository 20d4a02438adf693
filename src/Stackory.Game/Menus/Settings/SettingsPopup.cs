namespace Stackory.Game.Menus;

/// <summary>The switches of this device, the high scores, the consent windows, the community link and the credits.</summary>
public sealed partial class SettingsPopup : Popup
{
    static LocalSettings Stored => LocalSettings.Get();
    /// <summary>Hands the saved game to support.</summary>
    public void PolicyButtonLongClick()
    {
        if (TryReadSaving() is not { } saving) return;

        if (AppSettings.Current.SupportEmail is not "" and var address) Extensions.SendEmail(address, "Stackory", "");
        Analytics.SendCrash(saving, "settings.policy_long_click", "none");
        Sound.PlaySettings();
        Analytics.PolicyLongClicked();
    }

    protected override void OnFirstFrame()
    {
        (leadersButton.Caption.Text, discordButton.Caption.Text) = (Words["leaderboard"], Words["discord"]);
        consentSettingsButton.Caption.Text = Words["consent_settings"];
        privacySettingsButton.Caption.Text = Words["privacy_settings"];
        creditsButton.Caption.Text = Words["credits"];

        soundButton.Clicked += () => Flip(() => Stored.Sound = !Stored.Sound);
        vibrationButton.Clicked += () => Flip(() => Stored.Vibrations = !Stored.Vibrations);
        musicButton.Clicked += () => Flip(() => Stored.Music = !Stored.Music);
        qualityButton.Clicked += FlipQuality;
        leadersButton.Clicked += ShowLeaders;
        discordButton.Clicked += GoToDiscord;
        creditsButton.Clicked += () => credits.Active = true;
        WirePolicyButton(consentSettingsButton, Controller.game.OpenConsentSettings);
        WirePolicyButton(privacySettingsButton, Controller.game.OpenPrivacySettings);

        privacySettingsButton.Active = Controller.game.ShouldShowPrivacySettings();
        discordButton.Active = AppSettings.Current.CommunityLink != "";
        FitToButtons();
    }

    protected override void OnActivate() => ShowStored();

    protected override void OnDeactivate() => credits.Active = false;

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

    static void ShowLeaders()
    {
        Sound.PlaySettings();
        Leaderboards.Show();
    }

    static void GoToDiscord()
    {
        Sound.PlaySettings();
        Analytics.SendClickDiscord();
        Host.Current.Device.OpenUrl(AppSettings.Current.CommunityLink);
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

    void Flip(Action store)
    {
        store();
        ShowStored();
        Sound.PlaySettings();
    }

    void FlipQuality()
    {
        Stored.Quality = Stored.Quality == 1 ? 0 : 1;
        ShowStored();
        Analytics.SendTurnQuality(Stored.Quality == 1 ? "high" : "low");
    }

    void ShowStored()
    {
        soundButton.Show(Words["sound"], Stored.Sound);
        vibrationButton.Show(Words["vibration"], Stored.Vibrations);
        musicButton.Show(Words["music"], Stored.Music);
        qualityButton.Caption.Text = Stored.Quality == 1 ? Words["quality_high"] : Words["quality_low"];
    }
}
