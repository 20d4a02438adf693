namespace Stackory.Game.Floors;

public sealed partial class Sequence
{
    /// <summary>The floor last baked by <see cref="DrawHistorical"/> and the one below it.</summary>
    (FloorType? previous, FloorType? current) historyLevels;

    /// <summary>Bakes one more floor under the lowest baked one, as the history view goes down. It uses up the grid.</summary>
    /// <param name="level">The number of <paramref name="current"/>, counted from 1.</param>
    public void DrawHistorical(FloorSettings? previous, FloorSettings current, int level)
    {
        var below = previous is null ? null : map.PrepareNextLevelSyncNotFast(historyLevels.current, previous, below: null);
        var floor = historyLevels.previous is { } resolved && resolved.settings == current
            ? resolved
            : map.PrepareNextLevelSyncNotFast(historyLevels.previous, current, below);
        historyLevels = (below, floor);

        grid.Clear();
        if (below is not null) PutUnder(floor, below);
        grid.Enclose(floor, GroundRow);
        foreach (var group in (ReadOnlySpan<Dict>)[floor.outerWalls, floor.furniture, floor.innerWalls, floor.floor])
            grid.Put(group, GroundRow);

        Scene.DrawTwoHistoryFloors(floor.Rows, grid, level);
        grid.Clear();
    }

    /// <summary>Fills the grid's two lowest rows with the top of the floor below.</summary>
    void PutUnder(FloorType floor, FloorType below)
    {
        var baseRow = GroundRow - below.Rows;
        grid.Enclose(below, baseRow);
        below.CombineCeilWithNextFloor(floor);
        foreach (var group in (ReadOnlySpan<Dict>)[below.ceiling, below.outerWalls, below.innerWalls, below.furniture])
            grid.Put(group, baseRow);
    }
}
