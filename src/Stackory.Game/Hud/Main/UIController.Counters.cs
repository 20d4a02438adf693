namespace Stackory.Game.Hud;

// Coins, gems, resources and the floor's number.
public sealed partial class UIController
{
    const float ResourceCounterWidth = 133, ResourceMargin = 75;

    public readonly ResourceItem[] resources;

    double points;
    bool pointsNeedToUpdate;

    /// <summary>However often it is called in a frame, the counter changes once, late in that frame.</summary>
    public void UpdatePoints(double points) => (this.points, pointsNeedToUpdate) = (points, true);

    public void UpdateHard(int hard) => hardCounter.Add(hard);

    public void UpdateResources(double[] res)
    {
        for (var i = 0; i < res.Length; i++) resources[i].SetAmount(res[i]);
    }

    public void UpdateResource(int index, double value)
    {
        resources[index].SetAmount(value);
        resources[index].Scal();
    }

    public void SetLevelsCounter(int count) =>
        floorsCounter.SetText(NewText().Append(Words.FLOOR).Append(Localization.SPACE).Append(count));

    /// <summary>A floor type has just been unlocked: its counter appears, and a banner announces it.</summary>
    public void FirstOpen(int index, TypeFloor type, double pointsMultiplier)
    {
        if (index >= resources.Length) return;

        resources[index].Show();
        SetResourcesCount(index);
        if (index == 0) return;

        var (icon, name) = (Controller.resources.floorsIcons[index].big, Words.GetTypeName(index, false));
        var coins = (type.moneyPerFloor * pointsMultiplier).ToKMB();
        newFloorType.StartAnim(icon, name, GetLightColor(index), GetBackColor(index), index, coins);
        Sound.PlayBigUnlock();
    }

    ResourceItem[] CreateResourceCounters() =>
    [
        .. InlineSprites.FloorTypes.Select((type, i) => resourcesContainer.Add(
            new ResourceItem($"resources/{type}").At(Anchor.BottomLeft, ResourceCounterWidth * i + ResourceMargin, 26).Hidden())),
    ];

    void ShowOpenResources(TypeFloor[] types)
    {
        var highest = 0;
        for (var i = 0; i < types.Length; i++)
            if (types[i].isOpen) resources[highest = i].Show();
        SetResourcesCount(highest);
    }

    /// <summary>Ends the row's frame just after the counter of a floor type.</summary>
    void SetResourcesCount(int highest) => resourcesContainer.Width = ResourceCounterWidth * highest + 2 * ResourceMargin;

    void ShowPendingPoints()
    {
        if (!pointsNeedToUpdate) return;
        pointsNeedToUpdate = false;
        counter.Add(points);
    }
}
