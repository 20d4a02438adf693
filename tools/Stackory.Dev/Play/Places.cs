/*
 * Plays a windowless game once, when a field is first used, and keeps the button centres as plain
 * points that outlast that game.
 */
namespace Stackory.Dev;

/// <summary>Where the buttons are on the screen, looked up in a game without a window.</summary>
public static class Places
{
    public static readonly Vec2 Accept, Eye, Upgrade, FirstType, SecondType, DoubleMoney, WatchForDoubleMoney, Settings, Shop, Build;

    static Places()
    {
        using var game = new TestGame().OpenAtLogo();
        game.RunUntil(() => World.Root.FindAll<GDPRWindowController>() is not []).Run(1);
        Accept = TestGame.CentreOf(game.Find<GDPRWindowController>().accept);

        // The consent button is measured before this, because the game is now opened again on a
        // saved tower of three floors.
        var ui = game.WithSave(() => Towers.Saved(floors: 3)).Open().Run(2).Ui;
        (Eye, Upgrade) = (TestGame.CentreOf(ui.viewButton), TestGame.CentreOf(ui.fastUpgrade.button));
        (FirstType, SecondType) = (TestGame.CentreOf(ui.GetFastFloorByIndex(0)), TestGame.CentreOf(ui.GetFastFloorByIndex(1)));
        (Settings, Shop, Build) = (TestGame.CentreOf(ui.openSettings), TestGame.CentreOf(ui.shopButton), TestGame.CentreOf(ui.addNewFloor));
        DoubleMoney = TestGame.CentreOf(ui.doubleMoneyButton);
        // This button belongs to a popup, so DoubleMoney must be set first: tapping there brings
        // the popup up.
        WatchForDoubleMoney = TestGame.CentreOf(game.Tap(DoubleMoney).Run(1).Ui.doubleMoneyPopup.button);
    }
}
