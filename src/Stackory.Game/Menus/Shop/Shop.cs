/*
 * Opens and closes the shop, fills in its amounts and passes clicks on to Levels, which carries
 * out the purchase. Open raises the shared top container above the shop and remembers where it
 * stood, and Close puts it back, so the two must stay paired. Each button records its position
 * before its action runs.
 */
namespace Stackory.Game.Menus;

/// <summary>Where gems buy coins, floors and double speed, and a video gives gems. The progression charges and grants.</summary>
public sealed partial class Shop : Widget
{
    /// <summary>Which button opened the shop.</summary>
    public enum ScrollToPlace { GEMS, COINS, MAIN }

    /// <summary>Where a reward's flight starts.</summary>
    public Vec3 lastClickedItem;

    int originalTopContainerSiblingIndex;

    public void Open(ScrollToPlace place)
    {
        // A second call while open would save the raised index as the original, and Close would
        // then restore the wrong order.
        if (Active) return;

        Active = true;

        // The shop covers the main screen, but the coins and gems stay in view.
        originalTopContainerSiblingIndex = Ui.topContainer.SiblingIndex;
        Ui.topContainer.BringToFront();

        // Coin amounts are calculated again at each opening, unlike the fixed texts set in the
        // first frame.
        UpdateAmounts();
        Sound.PlayOpenMenu();
        Analytics.SendOpenedShop(place);
    }

    public void UpdateAmounts()
    {
        ShowCoins(buyInstantCoins, Levels.CalculateInstansCoins());
        ShowCoins(buyInstantFloors, Levels.CalculateInstansFloorsCoins());
    }

    public void Close()
    {
        if (!Active) return;

        Ui.topContainer.SiblingIndex = originalTopContainerSiblingIndex;
        Active = false;
        Sound.PlayCloseMenu();
        Ad.Cancel();
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < OffersOfAKind; i++)
        {
            // The handlers run after the loop has ended; without a copy they would all see i as 3.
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
        (freeGems.Caption.Text, freeTitle.Text, gemsTitle.Text) = ($"<sprite=3> {Words["get"]}", Words.FREE,
            LocalizationHelper.GetGemsCountText(LevelsController.FreeGems).ToString());
        (instantCoinsTitle.Text, instantFloorsTitle.Text) = (Words["instant_coins"], Words["instant_floors"]);
        boostersTitle.Text = Words["boosters"];
        foreach (var (item, minutes) in buyBooster.Zip(LevelsController.boosterTime))
            item.topText.Text = $"{minutes}{Localization.SPACE}{Words.MIN.ToLowerInvariant()}";
    }

    static void ShowCoins(ShopItem[] items, double[] coins)
    {
        // Zip stops at the shorter list, so an item without an amount keeps its old text.
        foreach (var (item, amount) in items.Zip(coins)) item.topText.Text = $"<sprite=0>{amount.ToKMB()}";
    }

    /// <summary>
    /// ShopItem subscribes its own check in its constructor, so that check reads the gem balance
    /// before this handler can spend it.
    /// </summary>
    void OnClick(Button button, Action buy) => button.Clicked += () =>
    {
        lastClickedItem = button.Position;
        buy();
    };
}
