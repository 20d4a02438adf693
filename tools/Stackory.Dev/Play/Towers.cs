namespace Stackory.Dev;

/// <summary>Saved states to start from, shaped like those that play arrives at. They need the game's data to be loaded.</summary>
public static class Towers
{
    /// <summary>A game past its tutorial whose tower has so many finished floors. On the Moon, Earth's tower is complete.</summary>
    public static SettingsV2 Saved(int floors, int queued = 0, int location = 0) => new()
    {
        tutorialSteps = GameController.tutorialStepsAll,
        lastLocation = location,
        locations = location == 0 ? [Location(0, floors, queued)] : [Location(0, 1000, 0), Location(1, floors, queued)],
    };

    public static LocationSettings Location(int index, int floors, int queued)
    {
        var place = GameController.CreateEmptyLocation(index);
        for (var type = 0; type < LevelsController.typesCount; type++)
        {
            if (type >= OpenTypesAt(floors)) continue;
            place.floorTypes[type] = new() { isOpen = true, tier = TierAt(floors, type), pump = 1 };
            place.resources[type] = 50.0 * floors * Math.Pow(1.5, TierAt(floors, type));
        }

        place.floorsHistory = [.. Enumerable.Range(1, floors).Select(RandomFloor)];
        place.lastFloorCount = floors == 0 ? 0 : short.MaxValue;
        place.nextFloors = [.. Enumerable.Range(0, queued).Select(order => order % OpenTypesAt(floors))];
        place.milestones =
        [
            .. Milestones.milestones[index].Where(milestone => milestone.end <= floors).Select(milestone => milestone.id),
            .. Landmark.all[index].Where(landmark => landmark.height <= floors).Select(landmark => landmark.id),
        ];
        place.displayedTasksCount = LevelsController.displayedTasksCountAfterFirst;
        return place;
    }

    /// <summary>A floor of a layout as it was drawn, in its own palette or else in the first.</summary>
    public static FloorSettings Floor(string layout, int turn = 0, string? palette = null)
    {
        var special = ResourcesController.LoadFromResources<BonusLayouts>("bonus_floors").floors;
        palette ??= special.FirstOrDefault(floor => floor.layout == layout)?.palette ?? "timber_1";
        return new(layout, palette, turn, false, false, 0, 0, isRandDelta: false);
    }

    static int OpenTypesAt(int floors) => Math.Min(2 + floors / 25, LevelsController.typesCount);

    static int TierAt(int floors, int type) => Math.Max(0, (int)(Math.Sqrt(floors) / 2.7) - type / 2);

    static FloorSettings RandomFloor(int number)
    {
        var catalogue = Controller.resources;
        if (number == 1) return Floor(ResourcesController.HALL, palette: catalogue.GetRandomPaletteForTier(0));

        var type = Rng.Range(0, OpenTypesAt(number));
        var (layout, palette) = (catalogue.GetRandomLayoutForType(type), catalogue.GetRandomPaletteForTier(TierAt(number, type)));
        return new(layout, palette, 90 * Rng.Range(0, 4), Rng.Range(0, 2) == 0, Rng.Range(0, 2) == 0, 0, 0, isRandDelta: true);
    }
}
