namespace Stackory.Game.Hud;

// What the build menu, the upgrade window and their quick counterparts are told.
public sealed partial class UIController
{
    bool isFloorTypesUpgradesIsUpdated;
    double shownMultiplier;

    /// <summary>Refreshes everything that depends on the floor types.</summary>
    public void UpdateTypes(TypeFloor[] types, double[] resources, double multiplier)
    {
        foreach (var type in types) fastNewFloors.UpdateItem(type);
        ShowOpenResources(types);
        buildMenu.UpdateTypes(types, resources, multiplier);
        if (isFloorTypesUpgradesIsUpdated) floorTypesUpgrades.UpdateTypes(types);
        else floorTypesUpgrades.Populate(types, UpgradesClosed);
        isFloorTypesUpgradesIsUpdated = true;
    }

    public void UpdateCanBuy(double[] resources, TypeFloor[] types)
    {
        buildMenu.UpdateCanBuy(resources, types);
        for (var i = 0; i < types.Length; i++) fastNewFloors.UpdateCanBuy(i);
    }

    public void UpdateCanBuy(int index, double[] resources, TypeFloor[] types)
    {
        buildMenu.UpdateCanBuy(index, resources, types);
        fastNewFloors.UpdateCanBuy(index);
    }

    public void UpdateCanUpgrade() => floorTypesUpgrades.UpdateCanUpgrade();

    public void UpdateFastUpgrade(TypeFloor min, double pointsMultiplier, bool isAd) =>
        fastUpgrade.UpdateItem(min, pointsMultiplier, isAd);

    public void UpdateBlocksMaterial(Material material)
    {
        floorTypesUpgrades.UpdateBlocksMaterials(material);
        loading.block.Material = material;
    }

    /// <param name="floor">None once every type is unlocked.</param>
    public void UpdateNextForUnlock(TypeFloor? floor)
    {
        if (floor is null)
        {
            fastNewFloors.HideNextForUnlock();
            return;
        }

        buildMenu.UpdateCanUnlock(floor.index);
        fastNewFloors.UpdateNextForUnlock(floor);
    }

    public void ChangeFastBuildButtons(TypeFloor?[] types) => fastNewFloors.UpdateButtonsBySortedTypes(types);

    /// <summary>The quick buttons that order a floor rather than unlock a type.</summary>
    public FastNewFloor[] GetFloorTypes() => fastNewFloors.GetVisible();

    public FastNewFloor GetFastFloorByIndex(int index) => fastNewFloors.GetByIndex(index);

    public void ShowHintToBuild(int index) => GetFastFloorByIndex(index).PlayDrag();

    /// <summary>Each floor and double money change what everything earns, also in a menu that is open meanwhile.</summary>
    void FollowMultiplier()
    {
        if (!isFloorTypesUpgradesIsUpdated || shownMultiplier == Levels.levelsMultiplier) return;
        shownMultiplier = Levels.levelsMultiplier;
        UpdateTypes(Levels.types, Levels.resources, shownMultiplier);
        fastUpgrade.UpdateMultiplier(shownMultiplier);
        if (shop.Active) shop.UpdateAmounts();
    }
}
