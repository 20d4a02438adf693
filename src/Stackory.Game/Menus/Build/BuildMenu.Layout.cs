/*
 * The constructor fills items with rows stacked in a scrolling list and passes each row's onBuild
 * to Order.
 */
namespace Stackory.Game.Menus;

public sealed partial class BuildMenu
{
    const float FirstRowY = 20, RowStep = 260;

    public readonly Button close;
    public readonly ScrollView list;

    readonly Label title;

    public BuildMenu() : base(Theme.DarkPanel, height: 1500)
    {
        // 20 + 260 * 10 = 2620 units, more than the sheet's 1500, hence the scrolling.
        var content = new Widget().Across(Anchor.Top, FirstRowY + RowStep * RowCount);
        for (var i = 0; i < RowCount; i++)
        {
            items[i] = content.Add(new TypeFloorItem().Across(Anchor.Top, RowStep - 10, y: -FirstRowY - RowStep * i, margin: 12));
            items[i].onBuild += Order;
        }

        Add(
            new ScrollView(content).Stretched(30, 70, 30, 44).As(out list),
            new Ribbon(out title, Theme.Orange),
            Cross(out close));
    }
}
