/*
 * Upgrades floor types for coins, and lets the quick upgrade be paid with a video when coins fall
 * short. Clicks meet in one ClickUpgrade, which unlocks a closed type where coins can do so, or
 * else charges the price; coins and video both lead to ClickUpgradeApply. CheckLastUpgrade picks
 * min, the type behind the quick upgrade, and then refreshes its offer.
 */
namespace Stackory.Game.Progression;

public sealed partial class LevelsController
{
    /// <summary>The type with the cheapest upgrade or unlock.</summary>
    public TypeFloor min = TypeFloor.ForBonusFloors();

    /// <summary>The quick upgrade offers a video in place of its price.</summary>
    bool isAdInFastUpgrade;

    /// <summary>No video is offered until the player could pay for an upgrade with coins again.</summary>
    bool isFastUpgradeAd = true;

    public bool isFastUpgradeEnabled() => min.canUpgrade;

    public TypeFloor GetFirstShowFloorType() => min.isOpen ? min : types[0];

    public void FastUpdateClicked() => ClickUpgrade(min, Enums.UpgradeSource.FAST);

    public void ClickUpgrade(int index) => ClickUpgrade(types[index], Enums.UpgradeSource.UPGRADES_MENU);

    public void ClickUpgrade(TypeFloor type, Enums.UpgradeSource source)
    {
        if (UnlocksForCoins && !type.isOpen)
        {
            Unlock(type, Enums.AddToQueueSource.FAST_UPGRADE);
            return;
        }

        type.UpdatePrice();
        if (Minus(type.price)) ClickUpgradeApply(type, source);
        else PayByVideoOrRefuse(source == Enums.UpgradeSource.FAST, () => ClickUpgradeApply(type, source));
    }

    void PayByVideoOrRefuse(bool isQuickUpgrade, Action apply)
    {
        if (!isQuickUpgrade || !isAdInFastUpgrade)
        {
            Ui.ShowNotEnoughCoins();
            return;
        }

        Ad.PlayReward(AdPlacement.FAST_UPGRADE, isWatched =>
        {
            if (!isWatched) return;
            isFastUpgradeAd = true;
            apply();
        });
    }

    void ClickUpgradeApply(TypeFloor type, Enums.UpgradeSource source)
    {
        // Read before Pump changes the type, because the sound, light and vibration below depend
        // on it.
        var isEvolve = type.IsEvolve();
        type.Pump();
        Ui.UpdateTypes(types, resources, levelsMultiplier);
        PointsChanged(updateTask: true);
        CalculateHoldSpeed();

        Sound.PlayUpgrade(isEvolve);
        if (isEvolve)
        {
            Controller.light.EvolveLight();
            Vibration.Evolve();
        }
        else Vibration.Upgrade();
        UpdateTask(TaskType.TIER);
        Analytics.UpgradeFloorType(type.index, source);
    }

    void CheckLastUpgrade()
    {
        for (var i = typesCount - 1; i >= 0; i--)
        {
            var isNextUnlock = UnlocksForCoins && i > 0 && types[i - 1].isOpen;
            // A locked type competes only right after an open one: with 0 to 2 open, 3 is compared
            // and 4 is not. On equal prices the current min stays.
            if ((types[i].isOpen || isNextUnlock) && types[i].price < min.price) min = types[i];
        }
        UpdateFastUpgrade();
    }

    void UpdateFastUpgrade()
    {
        // Being able to pay makes the offer possible again, and a watched video withdraws it, so
        // one shortage of coins gives at most one upgrade by video.
        if (min.canUpgrade && Controller.game.IsAllTutorials()) isFastUpgradeAd = false;
        isAdInFastUpgrade = !min.canUpgrade && !isFastUpgradeAd && Ad.IsRewardedLoaded();
        Ui.UpdateFastUpgrade(min, levelsMultiplier, isAdInFastUpgrade);
    }
}
