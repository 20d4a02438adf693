namespace Stackory.Game.Progression;

// Which floor comes next, and counting it when it starts.
public sealed partial class LevelsController
{
    const int BonusFloorPeriod = 10;

    /// <summary>The floors that have been started, the one under construction included.</summary>
    public int levelsCount;

    /// <summary>The type of the floor under construction.</summary>
    public TypeFloor current = TypeFloor.ForBonusFloors();

    /// <summary>The next floor stands ready and is in the history, but no block of it has been spawned.</summary>
    bool IsFloorWaiting => Sequence.floorsHistory.Count > levelsCount;

    bool IsFloorInProgress => Sequence.HasNext() && !IsFloorWaiting;

    /// <summary>Chooses the floor for the head of the queue, which stays there until that floor starts.</summary>
    public NextLevelSettings? GetNextFloor()
    {
        if (levels.Empty()) return null;

        var kind = GetNextFloorType();
        if (kind == NextFloorType.RANDOM) return RandomFloorOf(types[levels.Get()]);

        if (levels.Get() >= 0) levels.AddFirst(BONUS_FLOOR);
        var floor = Catalogue.GetRandomBonusLevel(kind);
        if (kind == NextFloorType.RANDOM_BONUS && MeetCharacter(layout: null) is { } character) floor = character.layout;
        return new(floor.layout, floor.palette);
    }

    public void PlusLevel()
    {
        levelsCount++;
        currentFloor++;
        UpdateLevelsMutliplier();
        Analytics.SendCurrentFloorNumber(levelsCount);
    }

    /// <summary>Counts old floors that are too far down to be drawn.</summary>
    public void PlusLevels(int skippedFloorsCount)
    {
        levelsCount += skippedFloorsCount;
        currentFloor += skippedFloorsCount;
        UpdateLevelsMutliplier();
        Spawner.TranslatePlanesByFloors(skippedFloorsCount);
    }

    NextFloorType GetNextFloorType() => levels.Get() switch
    {
        BONUS_FLOOR => NextFloorType.RANDOM_BONUS,
        ODD_FLOOR => nextOddFloor.floor,
        _ when (levelsCount + 1) % BonusFloorPeriod != 0 => NextFloorType.RANDOM,
        _ => levelsCount + 1 == milestone?.end ? NextFloorType.VIEWPOINT : NextFloorType.RANDOM_BONUS,
    };

    static NextLevelSettings RandomFloorOf(TypeFloor type) =>
        new(Catalogue.GetRandomLayoutForType(type.index), Catalogue.GetRandomPaletteForTier(type.tier));

    static FloorSettings RandomPlacement(NextLevelSettings floor) =>
        Sequence.records.Take(floor.layout, floor.palette, 90 * Rng.Range(0, 4), Rng.Range(0, 2) == 0, Rng.Range(0, 2) == 0, isRandDelta: true);

    /// <summary>Takes and counts the next ordered floor for drawing it at once; none when the queue is empty.</summary>
    FloorSettings? StartNextFloorUnwatched()
    {
        if (GetNextFloor() is not { } next) return null;
        MakeCurrent(TakeFromQueue(isAnimated: true));
        PlusLevel();
        return RandomPlacement(next);
    }

    int TakeFromQueue(bool isAnimated)
    {
        var entry = levels.Dequeue();

        // A bonus floor was never ordered, so it has no icon in the strip.
        if (entry != BONUS_FLOOR) Ui.RemoveFirstFromTheQueue(isAnimated);
        return entry;
    }

    void MakeCurrent(int index)
    {
        current = index >= 0 ? types[index] : index == ODD_FLOOR ? oddFloor : bonus;
        if (current == bonus) bonus.moneyPerBlock = GetBonusBlockMoney();

        // The rate that was fixed when the special floor was taken is not saved.
        if (current == oddFloor && oddFloor.moneyPerBlock == 0) oddFloor.moneyPerBlock = OddFloorMoneyFactor * GetBonusBlockMoney();
    }
}
