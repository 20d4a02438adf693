namespace Stackory.Game.Tests.Floors;

public sealed class WorkingGridTests : FloorFixture
{
    [Fact]
    public void Sinking_by_a_floor_keeps_its_top_rows_and_leaves_nothing_above_them()
    {
        var grid = new WorkingGrid();
        var floor = Place(Box(5, 5, height: 6));
        grid.Enclose(floor, baseRow: 1);
        grid.Put(floor.outerWalls, baseRow: 1);

        grid.ShiftDown(floor.Rows);

        var rows = Enumerable.Range(0, WorkingGrid.Height).ToArray();
        Assert.Equal([0, 1], rows.Where(row => grid.cubes[12, row, 12].Exists));
        Assert.Equal(5, grid.cubes[12, 1, 12].parameters.y);
        Assert.Equal([0], rows.Where(row => grid.IsEnclosed(14, row, 14)));
        Assert.False(grid.IsEnclosed(12, 0, 12));
    }
}
