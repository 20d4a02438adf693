namespace Stackory.Game.Floors;

public sealed partial class ResourcesController
{
    /// <summary>The layout of every location's first floor.</summary>
    public const string HALL = "hall";

    public const string BONUS_CHEST = "bonus_chest", VIEWPOINT = "viewpoint";

    readonly Dictionary<string, Floor> floors = [];
    readonly Dictionary<string, BonusLayout> bonusFloorsLayouts = [];
    Layouts allLayouts = new();

    /// <summary>A layout that every floor of its type is drawn as, so that a new plan can be tried out in play.</summary>
    internal static readonly PerRun<string?> layoutOnTrial = new(() => null);

    public Floor LoadFloor(string name) => floors[name];

    public string GetRandomLayoutForType(int index) => allLayouts.types[allLayouts.order[index]] is var layouts &&
        layoutOnTrial.Value is { } trial && layouts.Contains(trial)
            ? trial
            : Rng.Pick(layouts);

    /// <summary>The floor type of a layout, or the stand-in type of bonus or of special floors.</summary>
    public int GetIndexByLayoutName(string layout)
    {
        if (layout == HALL) return 0;
        foreach (var (type, names) in allLayouts.types)
            if (names.Contains(layout)) return Array.IndexOf(allLayouts.order, type);
        return layout is BONUS_CHEST or VIEWPOINT or "hell_jailed_cat" or "end_portal" or "duck" or "cafeteria"
            ? LevelsController.BONUS_FLOOR
            : LevelsController.ODD_FLOOR;
    }

    /// <summary>The layout of a bonus or special floor; any other kind gets the golden chest's.</summary>
    public string GetLayoutName(NextFloorType type)
    {
        if (type == NextFloorType.VIEWPOINT) return VIEWPOINT;

        // A loop, as a search given the type would make its closure at every bonus floor.
        foreach (var odd in oddFloors)
            if (odd.floor == type) return odd.layout;
        return BONUS_CHEST;
    }

    public BonusLayout GetRandomBonusLevel(NextFloorType type) => bonusFloorsLayouts[GetLayoutName(type)];

    /// <summary>Whether a floor from a save names a layout and a palette that go together, in a place on the footprint.</summary>
    public bool CanBuild(FloorSettings floor)
    {
        if (floor.deg is not (0 or 90 or 180 or 270) || !floors.TryGetValue(floor.layoutName, out var layout)) return false;
        var isDressed = bonusFloorsLayouts.TryGetValue(floor.layoutName, out var bonus)
            ? bonus.palette == floor.paletteName
            : tierPalettes.Contains(floor.paletteName);
        return isDressed && (floor.isRandDelta || Placement.Of(layout, floor, below: null).IsOnFootprint);
    }

    /// <summary>
    /// Gives a floor from a damaged save only what it lacks to be built: a layout and a palette that the game has, a whole
    /// turn, and an offset on the footprint. The rest of it stays as it was.
    /// </summary>
    public void MakeBuildable(FloorSettings floor)
    {
        floor.deg = (floor.deg % 360 + 360) % 360 / 90 * 90;
        if (!floors.TryGetValue(floor.layoutName, out var layout))
        {
            floor.layoutName = allLayouts.types[allLayouts.order[0]][0];
            layout = floors[floor.layoutName];
        }

        if (bonusFloorsLayouts.TryGetValue(floor.layoutName, out var bonus)) floor.paletteName = bonus.palette;
        else if (!tierPalettes.Contains(floor.paletteName)) floor.paletteName = allPalettes.tiers[GetNameOfTier(0)].main[0];

        if (!CanBuild(floor)) (floor.deltaX, floor.deltaZ) = (0, 0);
        if (!Placement.Of(layout, floor, below: null).IsOnFootprint) floor.isRandDelta = true;
    }

    void ReadLayouts()
    {
        allLayouts = LoadFromResources<Layouts>("layouts");
        foreach (var bonus in LoadFromResources<BonusLayouts>("bonus_floors").floors) bonusFloorsLayouts[bonus.layout] = bonus;

        string[] names = [HALL, .. bonusFloorsLayouts.Keys, .. allLayouts.types.Values.SelectMany(layouts => layouts)];
        foreach (var name in names) floors[name] = MapGenerator.ConvertFromBytes(name);
    }
}
