/*
 * Covers the settings popup, the export of a save by a long press, and the rating popup. Links and
 * the support address are set on game.Settings, and Device.OpenedUrls shows what the game asked
 * the device to open.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_are_kept_and_an_empty_link_has_no_button()
    {
        using var game = TestGame.WithTower(3).Run(1);
        var popup = game.Tap(game.Ui.openSettings).Step().Ui.settingsPopup;
        Assert.False(popup.discordButton.Active);

        // Sound and vibration are switched once and music twice. Ending at off, on and on means
        // that vibration starts off and the other two start on.
        game.Tap(popup.soundButton).Tap(popup.vibrationButton);
        game.Tap(popup.musicButton).Tap(popup.musicButton).Tap(popup.qualityButton);
        game.Settings = new() { CommunityLink = "https://example.org/chat" };
        // The popup is fetched again because reopening builds the interface anew; the link set
        // above is now picked up.
        popup = game.CloseAndReopen().Run(1).Tap(game.Ui.openSettings).Step().Ui.settingsPopup;

        var stored = LocalSettings.Get();
        Assert.Equal((false, true, true), (stored.Sound, stored.Vibrations, stored.Music));
        Assert.Equal("QUALITY: LOW", popup.qualityButton.Caption.Text);
        Assert.Equal(["https://example.org/chat"], game.Tap(popup.discordButton).Device.OpenedUrls);
    }

    /// <summary>
    /// A hold of 0.9 s is too short, 3.5 s must export once and not repeatedly, and without a save
    /// a hold sends nothing.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true, 0)]
    [InlineData(3.5f, true, 1)]
    [InlineData(1.1f, false, 0)]
    public void A_long_press_exports_the_save_once_if_there_is_one(float seconds, bool hasSave, int mails)
    {
        using var game = hasSave ? TestGame.WithTower(3) : TestGame.New();
        game.Settings.SupportEmail = "help@example.org";
        game.Ui.openSettings.Click();
        var button = game.Step(2).Ui.settingsPopup.consentSettingsButton;
        var point = TestGame.CentreOf(button);

        game.Press(point);
        Assert.True(button.IsHeld);
        game.Run(seconds).Release(point);

        Assert.Equal(Enumerable.Repeat("mailto:help@example.org?subject=Stackory&body=", mails), game.Device.OpenedUrls);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_five_stars_lead_to_the_store()
    {
        using var game = TestGame.WithTower(3).Run(1);
        var popup = game.Ui.androidRateUsPopup;
        game.Settings.StoreLink = "https://example.org/store";
        game.Ui.ShowAndroidReviewUsPopup();

        // Index 3 is the fourth star, which leaves the popup open. The fifth is tapped twice, yet
        // the store may open once.
        game.Run(1).Tap(popup.buttons[3]).Run(1);
        Assert.Equal((true, "OK", 0), (popup.Active, popup.button.Caption.Text, game.Device.OpenedUrls.Count));

        game.Tap(popup.buttons[4]).Tap(popup.buttons[4]).Run(1);
        Assert.Equal(["https://example.org/store"], game.Device.OpenedUrls);
        Assert.False(game.Ui.isDarkerOverUIShown);
    }
}
