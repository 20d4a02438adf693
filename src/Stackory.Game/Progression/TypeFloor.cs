namespace Stackory.Game.Progression;

/// <summary>The state of one floor type: its level, and what building and upgrading it cost and bring at that level.</summary>
public sealed partial class TypeFloor
{
    /// <summary>Upgrade steps in a tier.</summary>
    public const int max = 10;

    /// <summary>The size of a floor as the economy reckons it.</summary>
    public const int BlocksPerFloor = 1200;

    public readonly int index;
    public int tier, pump = 1;
    public int[] costResources = [];

    /// <summary>What one floor takes of each resource, held negative.</summary>
    public Dictionary<int, double> costs = [];

    /// <summary>The type's own resource from one floor.</summary>
    public double profit;

    /// <summary>Of the next upgrade, or of unlocking while the type is closed.</summary>
    public double price;

    public double moneyPerBlock;
    public bool canBuild, canUpgrade, isOpen;

    readonly Action<int>? firstOpen;

    public TypeFloor(int index, Action<int> firstOpen)
    {
        (this.index, this.firstOpen) = (index, firstOpen);
        UpdateCostsResources();
        UpdateAll();
    }

    /// <summary>The type of bonus floors or of special floors, which has no costs, yield or price.</summary>
    TypeFloor(int index) => this.index = index;

    public int level => currentTierStartLevel + pump;
    public int currentTierStartLevel => tier * max;
    public int nextTierLevel => currentTierStartLevel + max;
    public double moneyPerFloor => moneyPerBlock * BlocksPerFloor;

    /// <summary>A click on it would succeed: it can be built, or unlocked.</summary>
    public bool IsAffordable => isOpen ? canBuild : canUpgrade;

    public static TypeFloor ForBonusFloors() => new(LevelsController.BONUS_FLOOR) { pump = max - 1 };

    public static TypeFloor ForOddFloors() => new(LevelsController.ODD_FLOOR) { canBuild = true, isOpen = true };

    public static FloorTypeSettingsV2 NewSettings(int index) => new() { pump = 1, isOpen = index == 0 };

    public static int GetTierByLevel(int level) => level / max;

    public FloorTypeSettingsV2 ToSettings() => new() { tier = tier, pump = pump, isOpen = isOpen };

    /// <summary>The caller follows with <see cref="UpdateAll"/> once the stocks and coins are restored too.</summary>
    public void Restore(FloorTypeSettingsV2 saved) => (tier, pump, isOpen) = (saved.tier, saved.pump, saved.isOpen);

    /// <summary>The next upgrade moves to the next tier.</summary>
    public bool IsEvolve() => pump + 1 == max;

    public int GetHoldSpeed() => HoldSpeedAt(pump);

    public void GetNextProfitAndHoldSpeed(out double profit, out int holdSpeed, out double pointsPerBlock)
    {
        var (nextTier, nextPump) = IsEvolve() ? (tier + 1, 0) : (tier, pump + 1);
        (profit, holdSpeed, pointsPerBlock) = (GetProfitForTier(nextTier, nextPump), HoldSpeedAt(nextPump), MoneyPerBlockAt(nextTier));
    }

    public Dictionary<int, double> GetNextCosts() => IsEvolve() ? costResources.ToDictionary(resource => resource, NextTierCost) : costs;

    public void Open()
    {
        isOpen = true;
        UpdatePrice();
        UpdateCanUpgrade();
    }

    /// <summary>One upgrade step; the caller has paid for it.</summary>
    public void Pump()
    {
        if (IsEvolve())
        {
            (tier, pump) = (tier + 1, 0);
            UpdateCostAndCanBuild();
        }
        else pump++;
        UpdateProfit();
        UpdatePrice();
        UpdateCanUpgrade();
    }

    public void UpdateAll()
    {
        UpdateCostAndCanBuild();
        UpdateProfit();
        UpdatePrice();
        UpdateCanUpgrade();
    }

    public void UpdateCostsResources() => costResources = IsNewBalance
        ? index > 0 ? [index - 1] : []
        : [.. Enumerable.Range(0, index).Where(resource => Levels.costAndProfit[resource, index] < 0)];

    public void UpdateCostAndCanBuild()
    {
        costs.Clear();
        foreach (var resource in costResources) costs[resource] = Cost(resource);
        moneyPerBlock = MoneyPerBlockAt(tier);
        UpdateCanBuild();
    }

    public void UpdateCanBuild()
    {
        canBuild = FirstShortResource() is null;
        if (Levels.balance != Enums.BalanceType.OLD || isOpen || !canBuild) return;
        Open();
        firstOpen?.Invoke(index);
    }

    public int? FirstShortResource()
    {
        foreach (var resource in costResources)
            if (Levels.resources[resource] < -costs[resource]) return resource;
        return null;
    }

    public void UpdateProfit() => profit = index < 0 ? 0 : GetProfitForTier(tier, pump);

    public void UpdatePrice() => price = CurvePrice() * (IsEvolve() ? 5 : 1);

    public void UpdateCanUpgrade() => canUpgrade = price <= Levels.Points();
}
