/*
 * Drives the game by keyboard against a tower of 12 floors with three more queued. xUnit builds a
 * new instance for each case, so no open menu or held key carries over. The tests type Escape over
 * menus, popups, the history view, a prompt and the bare scene, then read the flags of the UI and
 * the levels. The last one compares holding Space with its effect on Controller.mesh.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class KeyboardTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(12, queued: 3).Run(1);

    UIController Ui => game.Ui;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("settings")]
    [InlineData("shop")]
    [InlineData("build")]
    [InlineData("upgrades")]
    [InlineData("map")]
    [InlineData("characters")]
    [InlineData("missions")]
    public void Escape_closes_a_popup_or_a_menu_as_its_cross_does(string name)
    {
        (Button Open, Widget Shown) menu = name switch
        {
            "settings" => (Ui.openSettings, Ui.settingsPopup),
            "shop" => (Ui.shopButton, Ui.shop),
            "build" => (Ui.addNewFloor, Ui.buildMenu),
            "upgrades" => (Ui.upgrades, Ui.floorTypesUpgrades),
            "map" => (Ui.mapButton, Ui.map),
            "characters" => (Ui.charactersButton, Ui.charactersMenu),
            _ => (Ui.tasksButton, Ui.tasksPopup),
        };
        // The second Run gives the menu time to open; without the check below, a menu that had not
        // opened would pass as closed.
        game.Tap(menu.Open).Run(1);
        Assert.True(menu.Shown.Active);

        game.TypeKey(Key.Escape).Run(1);

        Assert.False(menu.Shown.Active);
        Assert.False(Ui.IsSceneCovered);
        // A closed menu could still leave something that catches touches, so the pointer must find
        // no widget over the open scene.
        Assert.Null(Pointer.WidgetAt(TestGame.OpenScene));
    }

    [Fact]
    public void Escape_closes_only_the_popup_on_top_and_then_the_one_that_waited()
    {
        game.Tap(Ui.openSettings);
        // This popup has to wait behind the settings. The first Escape must give (false, true),
        // the second (false, false) with the overlay gone too.
        Ui.ShowDoubleMoneyPopup();

        game.Run(1).TypeKey(Key.Escape).Run(1);
        Assert.Equal((false, true), (Ui.settingsPopup.Active, Ui.doubleMoneyPopup.Active));
        game.TypeKey(Key.Escape).Run(1);
        Assert.Equal((false, false), (Ui.doubleMoneyPopup.Active, Ui.isDarkerOverUIShown));
    }

    [Fact]
    public void Escape_leaves_the_history_view_from_deep_down_at_once()
    {
        // The view is taken to floor 4 of 12, far from the top, so returning to levelsCount takes
        // a real jump.
        game.TapEye().Run(1).DragTo(4).Run(1);

        game.TypeKey(Key.Escape).Run(1);

        Assert.False(game.Levels.isScrollMode);
        Assert.Equal(game.Levels.levelsCount, game.ViewedFloor);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Escape_declines_a_prompt_once_its_refusal_shows()
    {
        game.RunUntil(() => Ui.speedButton.Active).Run(1).Tap(Ui.speedButton).ReachPrompt();
        // The key is typed only after the refusal is visible, within a limit of 3, and
        // Widget.WarySeconds have passed on top.
        game.RunUntil(() => game.Stage.prompt.refuse.IsActiveInWorld, limit: 3).Run(Widget.WarySeconds).TypeKey(Key.Escape).Run(2);

        Assert.False(game.Stage.isBusy);
        Assert.Empty(game.Ads.Shown);
    }

    [Fact]
    public void Escape_on_the_open_scene_does_nothing_and_never_quits()
    {
        game.TypeKey(Key.Escape).Run(1);

        Assert.False(game.Levels.isScrollMode || Ui.IsSceneCovered || game.Host.WantsToQuit);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Holding_space_builds_as_holding_the_button_does_but_not_through_a_menu()
    {
        game.PressKey(Key.Space).Run(0.5f);
        Assert.True(Controller.mesh.isHold);
        game.ReleaseKey(Key.Space).Run(0.5f);
        Assert.False(Controller.mesh.isHold);

        // The same key and the same half second as above, now with the build menu open, must leave
        // isHold false.
        game.Tap(Ui.addNewFloor).Run(1).PressKey(Key.Space).Run(0.5f);
        Assert.False(Controller.mesh.isHold);
    }
}
