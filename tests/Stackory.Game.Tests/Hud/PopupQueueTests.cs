/*
 * Checks how popups and menus share one dark overlay, the lowered music and the pointer. Popups
 * asked for while another is open wait for their turn, and closing one brings up the next. After
 * the last is closed, the overlay, the count of lowerings and the buttons must be as before. The
 * tests open several windows at once, close them in different orders and look at what is left.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class PopupQueueTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(3).Run(1);

    /// <summary>
    /// Each lowering of the music has to be matched by a raise, so a count above 0 at the end means
    /// that a window kept its share.
    /// </summary>
    static int Lowerings => Controller.ambient.backgroundsCount;

    UIController Ui => game.Ui;

    /// <summary>
    /// SingleOrDefault throws when two overlays are active, so reading this property also proves
    /// that there is at most one.
    /// </summary>
    Darker? Overlay => Ui.FindAll<Darker>().SingleOrDefault(darker => darker.Active);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Popups_take_turns_over_one_overlay_and_give_the_screen_back()
    {
        game.Tap(Ui.openSettings);
        Ui.ShowDoubleMoneyPopup();
        Ui.charactersButton.Click();
        (Widget Popup, Button Close)[] turns =
        [
            (Ui.settingsPopup, Ui.settingsPopup.close),
            (Ui.doubleMoneyPopup, Ui.doubleMoneyPopup.close),
            (Ui.charactersMenu, Ui.charactersMenu.close),
        ];

        foreach (var (popup, close) in turns)
        {
            game.Run(1);
            // Single allows just one of the three to be active, and Same makes it the one whose
            // turn it is.
            Assert.Same(popup, Assert.Single(turns, turn => turn.Popup.Active).Popup);
            Assert.Equal(0.5f, Overlay?.Color.A);
            Assert.Equal(popup == Ui.charactersMenu ? 2 : 1, Lowerings);
            game.Tap(close);
        }

        game.Run(1);
        Assert.Null(Overlay);
        Assert.Equal((false, 0), (Ui.isDarkerOverUIShown, Lowerings));
    }

    [Theory]
    [InlineData("build", 1)]
    [InlineData("upgrades", 1)]
    [InlineData("missions", 1)]
    [InlineData("map", 0)]
    [InlineData("shop", 0)]
    public void A_menu_gives_back_the_music_and_the_controls_even_when_a_popup_came_over_it(string menu, int lowerings)
    {
        var (open, close) = menu switch
        {
            "build" => (Ui.addNewFloor, Ui.buildMenu.close),
            "upgrades" => (Ui.upgrades, Ui.floorTypesUpgrades.close),
            "missions" => (Ui.tasksButton, Ui.tasksPopup.close),
            "map" => (Ui.mapButton, Ui.map.close),
            _ => (Ui.coinsShopButton, Ui.shop.close),
        };
        game.Tap(open).Run(1);
        Assert.Equal(lowerings, Lowerings);

        Ui.ShowDoubleMoneyPopup();
        // The missions window is closed first, and the double money popup after it. Over the other
        // menus the popup lies on top and has to go first.
        Button[] closes = menu == "missions" ? [close, Ui.doubleMoneyPopup.close] : [Ui.doubleMoneyPopup.close, close];
        foreach (var button in closes) game.Run(1).Tap(button);

        game.Run(1);
        Assert.Equal(0, Lowerings);
        Assert.Null(Pointer.WidgetAt(TestGame.OpenScene));
        // Each button must be what the pointer finds at its own centre, which fails if something
        // invisible still covers it.
        Assert.All([open, Ui.addNewFloor], button => Assert.Same(button, Pointer.WidgetAt(TestGame.CentreOf(button))));
    }

    [Fact]
    public void Closing_a_popup_twice_does_not_skip_the_next_one()
    {
        game.Tap(Ui.doubleMoneyButton).Run(1);
        Ui.openSettings.Click();
        game.Tap(Ui.doubleMoneyPopup.close).Tap(Ui.doubleMoneyPopup.close);
        // With two taps on the cross this is the third request to close the same popup. It must
        // not use up the turn of the settings, which came up next.
        Ui.HideDoubleMoneyPopup();
        game.Run(1);
        Assert.Equal((true, true), (Ui.settingsPopup.Active, Ui.isDarkerOverUIShown));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_result_colours_the_overlay_unless_it_had_to_wait(bool waits)
    {
        if (waits) game.Tap(Ui.doubleMoneyButton).Run(1);
        Ui.ShowTapChallengeEndPopup(win: false, 100, null, 0, _ => { }, _ => { });
        if (waits) game.Tap(Ui.doubleMoneyPopup.close);
        game.Run(1);
        Assert.True(Ui.tapChallengePopup.Active);
        // Alpha is set to 1 on the overlay colour so that only its hue is compared: black if the
        // result had to wait, another colour if it came at once.
        Assert.Equal(waits, Overlay?.Color.WithAlpha(1) == Color.Black);
    }
}
