namespace Stackory.Game.Progression;

// What gems buy, and what the owned features switch on.
public sealed partial class LevelsController
{
    public const int FreeGems = 5;

    /// <summary>The shop's three offers of each kind: their prices in gems, their floors, and their minutes of double speed.</summary>
    public static readonly IReadOnlyList<int> instantCoinsPrice = [10, 20, 30], instantFloorsPrice = [30, 125, 200], boosterPrice = [10, 20, 30];
    public static readonly IReadOnlyList<int> instantFloorsCount = [10, 50, 100], boosterTime = [5, 15, 30];

    static readonly Dictionary<string, int> GemPacks = new()
    {
        ["stackory_gems_pack_1"] = 50,
        ["stackory_gems_pack_2"] = 150,
        ["stackory_gems_pack_3"] = 500,
        ["stackory_gems_pack_4"] = 1000,
        ["stackory_gems_pack_5"] = 5000,
        ["stackory_gems_pack_6"] = 10000,
    };

    // The save's lists of running boosters, one for each count, filled again every two seconds.
    readonly BoosterSettings[][] runningBoosters = [[], new BoosterSettings[1], new BoosterSettings[2]];

    /// <summary>As the shop last showed them, so that a purchase gives what was shown.</summary>
    double[] instantCoins = new double[3];

    public double[] CalculateInstansCoins() =>
        instantCoins = [.. Enumerable.Range(1, 3).Select(size => GetMultiplier(levelsCount) * GetBonusBlockMoney() * 10000 * size * size)];

    /// <summary>An estimate for the shop to show; the floors pay what they turn out to be worth.</summary>
    public double[] CalculateInstansFloorsCoins() =>
        [.. instantFloorsCount.Select(floors => Enumerable.Range(levelsCount, floors).Sum(GetMultiplier) * GetBonusBlockMoney() * 1220)];

    public void BuyInstantCoins(int packIndex)
    {
        if (!Controller.game.MinusGems(instantCoinsPrice[packIndex])) return;
        Fly(new(instantCoins[packIndex]), Ui.GetLastShopClickedItemPosition());
        Analytics.SendUserBoughtCoins(packIndex);
    }

    public void BuyInstantFloors(int packIndex)
    {
        if (!Controller.game.MinusGems(instantFloorsPrice[packIndex])) return;
        AddFloors(instantFloorsCount[packIndex]);
        Ui.CloseShop();
        Analytics.SendUserBoughtInstantFloors(packIndex);
    }

    public void BuyBooster(int index)
    {
        if (!Controller.game.MinusGems(boosterPrice[index])) return;
        Ui.CloseShop();
        Ui.ShowBoostActivated();
        doubleSpeedFeature.AppendTime(boosterTime[index] * 60);
        Sound.PlayBigUnlock();
        Analytics.SendUserBoughtBooster(index);
    }

    public void PlayFreeGems() => Ad.PlayReward(AdPlacement.FREE_GEMS, isWatched =>
    {
        if (isWatched) AddGems(FreeGems);
    });

    public void ApplyConsumablePurchase(string id)
    {
        if (GemPacks.TryGetValue(id, out var gems)) AddGems(gems);
    }

    // A countdown of 0 never runs out, so a booster saved in its last second is over.
    public void ActivateBoosters(BoosterSettings[] boosters)
    {
        foreach (var booster in boosters)
        {
            if (booster is { index: DoubleSpeedFeature.SaveIndex, value: > 0 }) doubleSpeedFeature.AppendTime(booster.value);
            if (booster is { index: DoubleMoneyFeature.SaveIndex, value: > 0 }) doubleMoneyFeature.Restore(booster.value);
        }
    }

    /// <summary>
    /// The boosters that run, with their whole seconds left, for the save. Double money keeps the nearer second: truncated,
    /// a restart could cost a second of it.
    /// </summary>
    /// <remarks>The next call fills the same array again: it serves only until the save copy has taken its values.</remarks>
    public BoosterSettings[] RunningBoosters()
    {
        var running = runningBoosters[(doubleSpeedFeature.isEnabled ? 1 : 0) + (doubleMoneyFeature.isEnabled ? 1 : 0)];
        var at = 0;
        if (doubleSpeedFeature.isEnabled) running[at++] = new() { index = DoubleSpeedFeature.SaveIndex, value = (long)doubleSpeedFeature.Time };
        if (doubleMoneyFeature.isEnabled) running[at] = new() { index = DoubleMoneyFeature.SaveIndex, value = (long)Math.Round(doubleMoneyFeature.Time) };
        return running;
    }

    public void EnableDoubleBlockPurchase(bool enable)
    {
        Spawner.blocksPerClickPermanent = enable ? 2 : 1;
        Spawner.UpdateSpeed();
    }

    public void DisableAds(bool disable)
    {
        Ui.DisableAds(disable);
        interstitialType = disable ? Enums.InterstitialType.NO_ADS : Enums.InterstitialType.ALWAYS;
    }

    void AddGems(int gems) => Fly(new(gems: gems), Ui.GetLastShopClickedItemPosition());
}
