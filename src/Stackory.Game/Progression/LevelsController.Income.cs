namespace Stackory.Game.Progression;

// What a block, a floor and a bonus are worth, and how the owned characters raise it.
public sealed partial class LevelsController
{
    const int LastDoublingFloor = 1424;

    public double levelsMultiplier = 1;

    /// <summary>Doubles every ten floors, and from floor 1425 goes on more slowly so that amounts stay finite.</summary>
    public static double GetMultiplier(int floors) =>
        floors <= LastDoublingFloor ? Math.Pow(2, floors / 10.0) : Math.Pow(8, Math.Sqrt(floors - 1200) + 32.5);

    public void UpdateLevelsMutliplier()
    {
        levelsMultiplier = GetMultiplier(levelsCount);
        if (doubleMoneyFeature.isEnabled) levelsMultiplier *= 2;
        levelsMultiplier *= 1 + BoostPercent(CharacterBoost.MONEY_BOOST, perLevel: 1, global: 1000) / 100.0;
    }

    public void CalculateHoldSpeed()
    {
        var speed = current.GetHoldSpeed();
        Spawner.SetHoldSpeed(speed + (int)((float)(speed * BoostPercent(CharacterBoost.SPEED_BOOST, perLevel: 10, global: 100)) / 100));
    }

    public double CalculatePointsForCount(int count) => current.moneyPerBlock * count * levelsMultiplier;

    /// <summary>The coins in one small floor chest.</summary>
    public double GetNpcOrChestBonusPoints() => current.moneyPerFloor * levelsMultiplier * 0.1;

    /// <summary>The unit of all bonus rewards: what an average floor earns now.</summary>
    public double GetBonusReward() => GetBonusBlockMoney() * TypeFloor.BlocksPerFloor * levelsMultiplier;

    /// <summary>The mean block money of the open types, without the multiplier.</summary>
    public double GetBonusBlockMoney()
    {
        var (sum, open) = (0.0, 0);
        foreach (var type in types)
        {
            if (!type.isOpen) continue;
            (sum, open) = (sum + type.moneyPerBlock, open + 1);
        }
        return open == 0 ? 0 : sum / open;
    }

    public bool IsBonusChest() => Rng.Range(0, 20) == 0;

    void ApplyBoosts()
    {
        UpdateLevelsMutliplier();
        CalculateHoldSpeed();
        UpdateFastUpgrade();
        Ui.UpdateTypes(types, resources, levelsMultiplier);
    }

    // Summed in a loop: every floor asks for it.
    int BoostPercent(CharacterBoost boost, int perLevel, int global)
    {
        var percent = 0;
        foreach (var owned in characters)
        {
            if (!BelongsOnCurrentType(owned.info)) continue;
            percent += owned.info.bonus == CharacterBoost.GLOBAL_SPEED_BOOST ? global : owned.info.bonus == boost ? perLevel * owned.level : 0;
        }
        return percent;
    }

    bool BelongsOnCurrentType(CharacterInfo character) => character.floor == AnyFloor || character.floor == current.index;
}
