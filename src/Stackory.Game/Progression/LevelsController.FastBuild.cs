namespace Stackory.Game.Progression;

// The row of quick build buttons, and the special floors that are offered in it.
public sealed partial class LevelsController
{
    public const int FastBuildSlots = 5;

    const int FirstFloorWithOddOffer = 11, NEXT_ODD_FLOOR_AFTER_FLOORS_COUNT = 3, OddFloorMoneyFactor = 3;
    const float ODD_FLOOR_TIME_GAP = 90;

    readonly TypeFloor?[] lastFastBuild = new TypeFloor?[FastBuildSlots];
    readonly TypeFloor?[] fastBuildVisible = new TypeFloor?[FastBuildSlots];
    readonly List<TypeFloor?> fastBuildRow = [];

    public OddFloor nextOddFloor;

    bool isOddShown;
    double lastOddTime;
    int lastCake;

    /// <summary>A special floor was taken while the next floor stood ready, whose queue entry must stay in front until it starts.</summary>
    bool isOddFloorWaiting;

    /// <summary>Best first: the special floor, what can be built, the next unlock when it is within reach, then the rest.</summary>
    public void TryToChangeFastBuildIcons()
    {
        // Asked at every touch and change of coins, so the row is put together in lists kept for it.
        fastBuildRow.Clear();
        if (IsOddShow()) fastBuildRow.Add(oddFloor);
        AddOpenToFastBuild(canBuild: true);
        if (Array.Find(types, type => !type.isOpen) is { } closed && points > closed.price / 2) fastBuildRow.Add(closed);
        AddOpenToFastBuild(canBuild: false);

        for (var slot = 0; slot < FastBuildSlots; slot++) fastBuildVisible[slot] = fastBuildRow.ElementAtOrDefault(slot);
        if (fastBuildVisible.AsSpan().SequenceEqual(lastFastBuild)) return;
        fastBuildVisible.CopyTo(lastFastBuild);
        Ui.ChangeFastBuildButtons(lastFastBuild);
    }

    /// <summary>The open types that can or cannot be built now, the latest first.</summary>
    void AddOpenToFastBuild(bool canBuild)
    {
        for (var i = types.Length - 1; i >= 0; i--)
        {
            if (types[i] is { isOpen: true } type && type.canBuild == canBuild) fastBuildRow.Add(type);
        }
    }

    /// <summary>The hold manager orders the best floor itself; a player gets a hint at a button.</summary>
    public void IsHoldButNothingToBuild()
    {
        if (!holdManagerFeature.IsOn)
        {
            var slots = Enumerable.Range(0, FastBuildSlots).Where(slot => lastFastBuild[slot] is { IsAffordable: true }).ToList();
            if (slots.Count > 0) Ui.ShowHintToBuild(Rng.Pick(slots));
            Sound.PlayEmpty();
            Vibration.QueueIsEmpty();
        }
        else if (levels.Empty())
        {
            TryToChangeFastBuildIcons();
            Ui.GetFastFloorByIndex(lastFastBuild[0] == oddFloor ? 1 : 0).Click(Enums.AddToQueueSource.HOLD_MANAGER);
        }
    }

    /// <summary>Whether a special floor is on offer. Asking is what starts an offer, and what lets one lapse.</summary>
    bool IsOddShow()
    {
        if (levelsCount < FirstFloorWithOddOffer) return false;
        if (Clock.Now - lastOddTime <= ODD_FLOOR_TIME_GAP) return isOddShown;

        if (isOddShown) EndOddOffer();
        else if (levelsCount - lastCake > NEXT_ODD_FLOOR_AFTER_FLOORS_COUNT)
            (isOddShown, lastOddTime, lastCake, nextOddFloor) = (true, Clock.Now, levelsCount, Rng.Pick(Catalogue.oddFloors));
        return isOddShown;
    }

    void EndOddOffer() => (isOddShown, lastOddTime) = (false, Clock.Now);

    void ShowOddFloorPopup()
    {
        var offered = nextOddFloor;
        Ui.ShowOddFloorPopup(offered, () =>
        {
            oddFloor.moneyPerBlock = OddFloorMoneyFactor * GetBonusBlockMoney();
            EndOddOffer();
            TryToChangeFastBuildIcons();
            (nextOddFloor, isOddFloorWaiting) = (offered, IsFloorWaiting);
            if (isOddFloorWaiting) return;

            PutOddFloorFirst(offered);
            Sequence.CheckForNext();
        });
    }

    void PutOddFloorFirst(OddFloor floor)
    {
        (nextOddFloor, isOddFloorWaiting) = (floor, false);
        levels.AddFirst(ODD_FLOOR);
        Ui.AddAsFirstToFloorsQueue(floor);
    }
}
