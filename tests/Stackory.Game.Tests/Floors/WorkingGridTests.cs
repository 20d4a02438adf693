/*
 * Tests the grid of cells that holds the tower's upper blocks while it is built, and the bit masks
 * the mesher reads in place of the cells. The first test sinks a single hand-placed floor. The
 * second plays a real game and then compares the masks kept up to date along the way with masks
 * rebuilt from the cells.
 */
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
        // The 5 by 5 floor is centred on 14, so (12, 12) is a wall corner and (14, 14) lies in the
        // middle of the room.
        Assert.Equal([0, 1], rows.Where(row => grid.cubes[12, row, 12].Exists));
        Assert.Equal(5, grid.cubes[12, 1, 12].parameters.y);
        Assert.Equal([0], rows.Where(row => grid.IsEnclosed(14, row, 14)));
        Assert.False(grid.IsEnclosed(12, 0, 12));
    }

    [Fact]
    public void What_the_mesher_reads_of_the_cells_follows_them_through_building_sinking_and_knocking_off()
    {
        using var game = TestGame.WithTower(30, queued: 3).Run(1);
        var baked = Controller.mesh.HighestBakedLevel;
        game.Hold(25);
        var grid = Controller.sequence.grid;
        // Guards the test itself: unless a floor was baked during the hold, the comparison below
        // would not cover that path.
        Assert.True(Controller.mesh.HighestBakedLevel > baked, "No floor was baked while the player held");
        grid.Take(3, 1, 3);
        grid.ShiftDown(2);

        var fresh = new CellMasks();
        for (var x = 0; x < Footprint.Side; x++)
            for (var y = 0; y < WorkingGrid.Height; y++)
                for (var z = 0; z < Footprint.Side; z++)
                    fresh.Set(x, y, z, grid.cubes[x, y, z].block);
        // Runs one step past the grid on both sides, because the border entries must match as
        // well.
        for (var x = -1; x <= Footprint.Side; x++)
            for (var y = -1; y <= WorkingGrid.Height; y++) Assert.Equal(fresh[x, y], grid.Masks[x, y]);

        // A cube's tiles matter only while it stands there.
        for (var x = 0; x < Footprint.Side; x++)
            for (var y = 0; y < WorkingGrid.Height; y++)
                for (var z = 0; z < Footprint.Side; z++)
                    if ((fresh[x, y].cubes & CellMasks.Bit(z)) != 0) Assert.Equal(fresh.TilesOf(x, y)[z], grid.Masks.TilesOf(x, y)[z]);
    }
}
