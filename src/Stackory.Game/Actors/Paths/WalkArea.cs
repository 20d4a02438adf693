namespace Stackory.Game.Actors;

/// <summary>Where a walker may go: a whole floor, or a cow's room. It never changes, so a search may outlive its floor.</summary>
public sealed class WalkArea(Grid2D grid, IReadOnlyList<Vec2> goals)
{
    readonly Algorithm algorithm = new(grid);

    /// <summary>The cells that a walker may head for.</summary>
    public IReadOnlyList<Vec2> Goals => goals;

    public bool Contains(Vec2 point) => grid.FindCellByPosition(Vec2.Round(point)) is not null;

    /// <summary>The turning points of the shortest way, both ends included. For one thread at a time.</summary>
    public Vec2[] FindPath(Vec2 start, Vec2 goal) => algorithm.FindTurns(start, goal);
}
