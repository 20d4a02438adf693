/*
 * Captions and wires the settings window, and keeps its switches in step with LocalSettings. The
 * first frame sets the texts, the click handlers and which optional buttons show; each activation
 * then repaints the switches from the stored values. A click on sound, vibration or music stores
 * the new value and hands it to Flip, while quality takes its own path because it is a number.
 * Deactivating the window also closes the credits, so it opens without them next time.
 */
namespace Stackory.Game.Menus;

/// <summary>The switches of this device, the high scores, the consent windows, the community link and the credits.</summary>
public sealed partial class SettingsPopup : Popup
{
    static LocalSettings Stored => LocalSettings.Get();
    protected override void OnFirstFrame()
    {
        (leadersButton.Caption.Text, discordButton.Caption.Text) = (Words["leaderboard"], Words["discord"]);
        consentSettingsButton.Caption.Text = Words["consent_settings"];
        privacySettingsButton.Caption.Text = Words["privacy_settings"];
        creditsButton.Caption.Text = Words["credits"];

        // The assignment is evaluated before Flip is called and yields the new value, so Flip
        // finds the setting already stored.
        soundButton.Clicked += () => Flip(SetSound, Stored.Sound = !Stored.Sound);
        vibrationButton.Clicked += () => Flip(SetVibration, Stored.Vibrations = !Stored.Vibrations);
        musicButton.Clicked += () => Flip(SetMusic, Stored.Music = !Stored.Music);
        qualityButton.Clicked += FlipQuality;
        leadersButton.Clicked += ShowLeaders;
        discordButton.Clicked += GoToDiscord;
        creditsButton.Clicked += ShowCredits;
        credits.close.Clicked += CloseCredits;
        WirePolicyButton(consentSettingsButton, Controller.game.OpenConsentSettings);
        WirePolicyButton(privacySettingsButton, Controller.game.OpenPrivacySettings);

        privacySettingsButton.Active = Controller.game.ShouldShowPrivacySettings();
        // With an empty link the button is hidden, so GoToDiscord is not offered without an
        // address to open.
        discordButton.Active = AppSettings.Current.CommunityLink != "";
        FitToButtons();
    }

    protected override void OnActivate()
    {
        SetSound(Stored.Sound);
        SetVibration(Stored.Vibrations);
        SetMusic(Stored.Music);
        SetQuality(Stored.Quality);
    }

    protected override void OnDeactivate() => CloseCredits();

    static void ShowLeaders()
    {
        Sound.PlaySettings();
        Leaderboards.Show();
    }

    static void GoToDiscord()
    {
        Sound.PlaySettings();
        Analytics.SendClickDiscord();
        Links.Open(AppSettings.Current.CommunityLink);
    }

    static void Flip(Action<bool> show, bool isOn)
    {
        show(isOn);
        Sound.PlaySettings();
    }

    void FlipQuality()
    {
        // 1 becomes 0 and any other value becomes 1. The line below reads the setting back after
        // this store, so it reports the new choice.
        SetQuality(Stored.Quality = Stored.Quality == 1 ? 0 : 1);
        Analytics.SendTurnQuality(Stored.Quality == 1 ? "high" : "low");
    }

    void SetSound(bool isOn) => soundButton.Show(Words["sound"], isOn);

    void SetVibration(bool isOn) => vibrationButton.Show(Words["vibration"], isOn);

    void SetMusic(bool isOn) => musicButton.Show(Words["music"], isOn);

    void SetQuality(int quality) => qualityButton.Caption.Text = quality == 1 ? Words["quality_high"] : Words["quality_low"];

    void ShowCredits() => credits.Active = true;

    void CloseCredits() => credits.Active = false;
}
