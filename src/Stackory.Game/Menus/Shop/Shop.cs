namespace Stackory.Game.Menus;

/// <summary>Where gems buy coins, floors and double speed, and a video gives gems. The progression charges and grants.</summary>
public sealed partial class Shop : Widget
{
    /// <summary>Which button opened the shop.</summary>
    public enum ScrollToPlace { GEMS, COINS, MAIN }

    /// <summary>Where a reward's flight starts.</summary>
    public Vec3 lastClickedItem;

    int originalTopContainerSiblingIndex;

    static LevelsController Levels => Controller.levels;

    public void Open(ScrollToPlace place)
    {
        if (Active) return;

        Active = true;

        // The shop covers the main screen, but the coins and gems stay in view.
        originalTopContainerSiblingIndex = Controller.ui.topContainer.SiblingIndex;
        Controller.ui.topContainer.BringToFront();

        ShowCoins(buyInstantCoins, Levels.CalculateInstansCoins());
        ShowCoins(buyInstantFloors, Levels.CalculateInstansFloorsCoins());
        Controller.sound.PlayOpenMenu();
        Analytics.SendOpenedShop(place);
    }

    public void Close()
    {
        if (!Active) return;

        Controller.ui.topContainer.SiblingIndex = originalTopContainerSiblingIndex;
        Active = false;
        Controller.sound.PlayCloseMenu();
        Ad.Cancel();
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < OffersOfAKind; i++)
        {
            var index = i;
            OnClick(buyInstantCoins[index], () => Levels.BuyInstantCoins(index));
            OnClick(buyInstantFloors[index], () => Levels.BuyInstantFloors(index));
            OnClick(buyBooster[index], () => Levels.BuyBooster(index));
        }
        OnClick(freeGems, Levels.PlayFreeGems);
        close.Clicked += Close;
    }

    protected override void OnFirstFrame()
    {
        var words = Controller.localization;
        (freeGems.Caption.Text, freeTitle.Text, gemsTitle.Text) = ($"<sprite=3> {words["get"]}", words.FREE, words["gems"]);
        (instantCoinsTitle.Text, instantFloorsTitle.Text) = (words["instant_coins"], words["instant_floors"]);
        boostersTitle.Text = words["boosters"];
        foreach (var (item, minutes) in buyBooster.Zip(LevelsController.boosterTime))
            item.topText.Text = $"{minutes}{Localization.SPACE}{words.MIN.ToLowerInvariant()}";
    }

    static void ShowCoins(ShopItem[] items, double[] coins)
    {
        foreach (var (item, amount) in items.Zip(coins)) item.topText.Text = $"<sprite=0>{amount.ToKMB()}";
    }

    void OnClick(Button button, Action buy) => button.Clicked += () =>
    {
        lastClickedItem = button.Position;
        buy();
    };
}
