/*
 * Turns a press on a floor type into a queued floor or a newly opened type. AddToQueueOrUnlock
 * sends open types to Order and closed ones to Unlock, except under the old balance, where all go
 * to Order. Order takes resources only once the floor has its place in the queue. Unlock takes
 * coins or turns to PayByVideoOrRefuse, and both ways lead to AddToQueueOrUnlockApply.
 */
namespace Stackory.Game.Progression;

// Ordering floors and unlocking floor types.
public sealed partial class LevelsController
{
    /// <summary>
    /// Entries from zero up are indexes into types; the markers BONUS_FLOOR and ODD_FLOOR are
    /// negative.
    /// </summary>
    public readonly LevelsQueue levels = new();
    public readonly TypeFloor bonus = TypeFloor.ForBonusFloors(), oddFloor = TypeFloor.ForOddFloors();
    public TypeFloor[] types = [];
    public int[,] costAndProfit = new int[0, 0];

    /// <summary>The first closed type.</summary>
    public TypeFloor? nextForUnlock;

    /// <summary>Under the old balance a type opens by itself as soon as it can be built.</summary>
    bool UnlocksForCoins => balance != Enums.BalanceType.OLD;

    public bool Empty() => levels.Empty();

    public bool isQueueHasTwoOrMore() => levels.Count >= 2;

    public bool isFarmOpened() => types[1].isOpen;

    public void OpenedBuildMenu() => Ui.UpdateTypes(types, resources, levelsMultiplier);

    /// <summary><paramref name="icon"/> is where the floor's icon flies into the queue from.</summary>
    public void ClickAddToQueue(TypeFloor type, Image? icon, Enums.AddToQueueSource source)
    {
        if (type == oddFloor) ShowOddFloorPopup();
        else AddToQueueOrUnlock(type, icon, source);
    }

    public void AddToQueueOrUnlock(TypeFloor type, Image? icon, Enums.AddToQueueSource source)
    {
        if (type.isOpen || !UnlocksForCoins) Order(type, icon, source);
        else Unlock(type, source);
    }

    void Order(TypeFloor type, Image? icon, Enums.AddToQueueSource source)
    {
        // Costs are refreshed first, because the shortage check and the payment both read them.
        type.UpdateCostsResources();
        type.UpdateCostAndCanBuild();
        if (type.FirstShortResource() is { } resource)
        {
            Ui.ShowNotEnoughResources(resource, resources[resource], -type.costs[resource]);
            return;
        }
        // Put both tests for room and adds the floor, so it follows the resource check and
        // precedes the payment: a refusal costs nothing.
        if (!levels.Put(type.index))
        {
            Ui.ShowFullFloorsQueue();
            return;
        }

        PayCosts(type);
        Ui.UpdateResources(resources);
        // Types share resources, so paying for one can put others out of reach.
        foreach (var other in types) other.UpdateCanBuild();
        Ui.UpdateCanBuy(resources, types);
        Ui.AddToFloorsQueue(type.index, icon, true);

        if (Sequence.floorsHistory.Count > 0) Sequence.CheckForNext();
        else
        {
            Sequence.StartFirstFloor();
            Spawner.Resume();
        }

        Sound.PlayAddToQueue();
        Vibration.Build();
        Analytics.AddToQueue(type.index, source);
        UpdateTask(TaskType.RESOURCES);
    }

    void PayCosts(TypeFloor type)
    {
        // Costs are stored as negative amounts: 50 in stock with a cost of -20 leaves 30.
        foreach (var (resource, cost) in type.costs) resources[resource] += cost;
    }

    void Unlock(TypeFloor type, Enums.AddToQueueSource source)
    {
        type.UpdatePrice();
        // An exact balance is enough here, unlike in Minus, which wants more than the price.
        if (points >= type.price)
        {
            points -= type.price;
            AddToQueueOrUnlockApply(type);
        }
        else PayByVideoOrRefuse(source == Enums.AddToQueueSource.FAST_UPGRADE, () => AddToQueueOrUnlockApply(type));
    }

    void AddToQueueOrUnlockApply(TypeFloor type)
    {
        // Keeps a late callback from announcing an open type again.
        if (type.isOpen) return;

        type.Open();
        type.UpdateCanBuild();
        // Searched after Open, so this type is passed over, and before PointsChanged, which
        // redraws the next type only if there is one. The last unlock therefore clears the display
        // itself.
        nextForUnlock = Array.Find(types, other => !other.isOpen);
        if (nextForUnlock is null) Ui.UpdateNextForUnlock(null);
        PointsChanged(updateTask: true);
        FirstOpen(type.index);
    }

    void FirstOpen(int index)
    {
        // Under the old balance the first type opens while the types are still being made.
        if (types.Length == 0) return;
        Ui.FirstOpen(index, types[index], levelsMultiplier);
        // The first type counts neither for the NEW_TYPE mission nor in the analytics.
        if (index == 0) return;

        TryToChangeFastBuildIcons();
        Ui.UpdateTypes(types, resources, levelsMultiplier);
        UpdateTask(TaskType.NEW_TYPE);
        Analytics.FirstOpen(index);
    }
}
