namespace Stackory.Game.Progression;

public sealed partial class GameController
{
    const string DoubleBlocks = "double_block_drop", NoAds = "stackory_noads", God = "stackory_god", MoonLord = "stackory_moonlord";

    /// <summary>The owned features, which are granted again at every start.</summary>
    public HashSet<string> purchases = [];

    public bool OwnsGod => purchases.Contains(God) || purchases.Contains(MoonLord);

    public void AddAndApplyPurchase(string id)
    {
        if (id is DoubleBlocks or NoAds or God or MoonLord) purchases.Add(id);
        ApplyPurchase(id);
    }

    public void ApplyPurchase(string id)
    {
        switch (id)
        {
            case DoubleBlocks:
                Levels.EnableDoubleBlockPurchase(true);
                break;
            case NoAds:
                Levels.DisableAds(true);
                break;
            case God or MoonLord:
                Levels.AddGod();
                break;
            default:
                Levels.ApplyConsumablePurchase(id);
                break;
        }
    }

    // Characters belong to a location, so each location grants the owned one itself when it opens.
    void RestorePurchases()
    {
        purchases = settings.purchases;
        foreach (var id in purchases.Where(id => id is not (God or MoonLord))) ApplyPurchase(id);
    }
}
