/*
 * UpdateTypes redraws all rows, while UpdateCanBuy and UpdateCanUnlock refresh only a row's button
 * and costs. Activation opens the gate for them, and deactivation shuts it.
 */
namespace Stackory.Game.Menus;

/// <summary>The list of floor types, where floors are ordered and types unlocked. Hidden, it ignores every change.</summary>
public sealed partial class BuildMenu : Sheet
{
    const int RowCount = 10;

    public readonly TypeFloorItem[] items = new TypeFloorItem[RowCount];

    bool isShow;

    public void UpdateTypes(TypeFloor[] types, double[] resources, double multiplier)
    {
        if (!isShow) return;

        for (var i = 0; i < items.Length; i++)
        {
            // With types 0 to 2 open and the rest closed, row 3 shows the next to unlock and rows
            // 4 to 9 are locked. Rows past the end of types are locked too.
            if (i < types.Length && (types[i].isOpen || IsNextToUnlock(types, i)))
                items[i].UpdateType(types[i], resources, multiplier);
            else items[i].ShowLocked();
        }
    }

    public void UpdateCanBuy(double[] resources, TypeFloor[] types)
    {
        for (var i = 0; i < types.Length; i++) UpdateCanBuy(i, resources, types);
    }

    public void UpdateCanBuy(int index, double[] resources, TypeFloor[] types)
    {
        if (isShow && index < Math.Min(types.Length, items.Length)) items[index].UpdateCanBuild(resources);
    }

    public void UpdateCanUnlock(int index)
    {
        if (isShow) items[index].UpdateCanBuild(Levels.resources);
    }

    protected override void OnFirstFrame() => title.Text = Words.BUILD;

    protected override void OnActivate()
    {
        base.OnActivate();
        // Set before Levels is told, because an update sent in answer would otherwise be dropped.
        isShow = true;
        Levels.OpenedBuildMenu();
    }

    protected override void OnDeactivate() => isShow = false;

    /// <summary>
    /// Type 0 never counts as next, since no type comes before it.
    /// </summary>
    static bool IsNextToUnlock(TypeFloor[] types, int index) => index > 0 && types[index - 1].isOpen && !types[index].isOpen;

    static void Order(TypeFloor type, Image icon) => Levels.ClickAddToQueue(type, icon, Enums.AddToQueueSource.BUILD_MENU);
}
