/*
 * Connects the main screen's buttons to their handlers and passes calls from the rest of the game
 * on to single widgets. WireButtons runs from OnFirstFrame, and from then on taps arrive as
 * Clicked events. The build menu and the upgrades open over darkBackground and bypass the popup
 * queue, so each has a closing method that must undo what its opening changed. Settings,
 * characters, tasks and double money go through ShowOverDarkerOverUI instead and may have to wait.
 */
namespace Stackory.Game.Hud;

// The buttons of the main screen, and the menus and toasts that open at once, without waiting for a turn.
public sealed partial class UIController
{
    /// <summary>Also true while the controls are sliding.</summary>
    public bool AreUpgradesOrMapOrBuildMenusShown() =>
        floorTypesUpgrades.Active || buildMenu.Active || map.Active || bottomTween is { IsActive: true };

    /// <summary>A menu or a popup keeps the player's taps from the tower. The tutorial and the tap challenge wait.</summary>
    public bool IsSceneCovered => AreUpgradesOrMapOrBuildMenusShown() || shop.Active || isDarkerOverUIShown;

    public void CloseShop() => shop.Close();

    public Vec2 GetLastShopClickedItemPosition() => shop.lastClickedItem.XY;

    public void CheckBoughtGod()
    {
        if (charactersMenu.Active) charactersMenu.CheckBoughtGod();
    }

    /// <summary>
    /// The confirm action runs only if the player accepts; a refusal ends here, and the caller
    /// hears nothing of it.
    /// </summary>
    public void ShowOddFloorPopup(OddFloor floor, Action confirm) => Controller.tutorial.ShowOddFloorBonus(floor, isAccepted =>
    {
        if (isAccepted) confirm();
    });

    public void ShowNotEnoughCoins() => notEnoughPopup.ShowCoins();

    public void ShowNotEnoughResources(int index, double count, double need) => notEnoughPopup.ShowResources(index, count, need);

    public void ShowFullFloorsQueue() => notEnoughPopup.ShowQueue();

    public void ShowBoostActivated() => notEnoughPopup.ShowBoostActivated();

    public void ShowMissionCompletedToast() => missionCompletedToast.Show();

    public void ShowLoading() => loading.Show();

    public void HideLoading() => loading.Hide();

    public void ShowConsentPopup(Action<bool> accepted) => consentPopup.Show(accepted);

    /// <summary>
    /// Must run only once: the handlers are added with +=, so a second run would make one tap act
    /// twice.
    /// </summary>
    void WireButtons()
    {
        addNewFloor.Clicked += ShowBuildMenu;
        upgrades.Clicked += ShowUpgrades;
        buildMenu.close.Clicked += CloseBuildMenu;
        openSettings.Clicked += ShowSettings;
        settingsPopup.close.Clicked += CloseSettings;
        holdManager.Init(Levels.holdManagerFeature.OnClick);
        speedButton.Init(Levels.speedFeature.OnClick);
        doubleMoneyButton.Clicked += ShowDoubleMoneyPopup;
        mapButton.Clicked += ShowMap;
        charactersButton.Clicked += ShowCharacters;
        charactersMenu.close.Clicked += CloseCharacters;
        viewButton.Clicked += Levels.ViewClicked;
        gemsShopButton.Clicked += () => shop.Open(Shop.ScrollToPlace.GEMS);
        coinsShopButton.Clicked += () => shop.Open(Shop.ScrollToPlace.COINS);
        shopButton.Clicked += () => shop.Open(Shop.ScrollToPlace.MAIN);
        tasksButton.Clicked += ShowTasksPopup;
        // Assigned, not added: the popup holds a single handler, and a later assignment would
        // replace this one.
        tasksPopup.onClick = Levels.TaskClicked;
        tournamentButton.Init(Levels.ClickTournament);
    }

    void ShowBuildMenu()
    {
        // A repeated call while the menu is open would play the sound and send the analytics event
        // again.
        if (buildMenu.Active) return;
        buildMenu.Active = true;
        darkBackground.Show();
        Sound.PlayOpenMenu();
        Controller.ambient.TurnDown();
        Analytics.OpenBuildMenu(Levels.levelsCount);
    }

    void CloseBuildMenu()
    {
        buildMenu.Active = false;
        darkBackground.Hide();
        Sound.PlayCloseMenu();
        Controller.ambient.TurnUp();
        Vibration.Close();
    }

    void ShowUpgrades()
    {
        darkBackground.Show();
        // The bottom controls and the floor queue are switched off, not slid away, so bottomTween
        // plays no part. UpgradesClosed must switch both on again.
        bottom.Active = floorsQueue.Active = false;
        floorTypesUpgrades.Show(Levels.GetFirstShowFloorType());
        Analytics.OpenUpgradesMenu(Levels.levelsCount);
    }

    void UpgradesClosed()
    {
        darkBackground.Hide();
        bottom.Active = floorsQueue.Active = true;
    }

    void ShowMap()
    {
        map.Show();
        Analytics.SendMapButtonClick();
    }
}
