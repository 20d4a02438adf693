/*
 * Leads one game through the settings, their credits, the rating popup and the terms popup. Each
 * popup is closed by a tap before the next one is shown, so the steps depend on their order.
 */
namespace Stackory.Dev;

/// <summary>The settings with their credits, and the popups about rating and terms.</summary>
public sealed class SettingsScreens : ScreenGroup
{
    public override string Name => "settings";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = TestGame.WithTower(12, language: language).Run(4);
        var ui = game.Ui;
        // Set before the settings are opened, so that the first picture is taken with a community
        // link present.
        game.Settings.CommunityLink = "https://example.org/";
        game.Tap(ui.openSettings).Run(1);
        yield return "switches";

        // The privacy button is switched on by hand, whatever the game decided for this player.
        ui.settingsPopup.privacySettingsButton.Active = true;
        game.Tap(ui.settingsPopup.qualityButton).Tap(ui.settingsPopup.soundButton).Step();
        yield return "with-privacy";

        game.Tap(ui.settingsPopup.creditsButton).Run(0.5f);
        yield return "credits";

        game.Tap(ui.settingsPopup.credits.close).Tap(ui.settingsPopup.close).Run(0.5f);
        ui.ShowAndroidReviewUsPopup();
        // The index counts from zero, so this taps the fourth rating button.
        game.Run(1).Tap(ui.androidRateUsPopup.buttons[3]);
        yield return "rating";

        game.Tap(ui.androidRateUsPopup.button).Run(1);
        ui.ShowConsentPopup(_ => { });
        game.Run(1);
        yield return "terms";
    }
}
