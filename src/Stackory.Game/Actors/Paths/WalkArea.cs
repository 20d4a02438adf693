namespace Stackory.Game.Actors;

/// <summary>
/// Where a walker may go: a whole floor, or a cow's room. A search may outlive its floor, so the area is filled again for
/// another floor only once no search is left on it.
/// </summary>
public sealed class WalkArea(Grid2D grid, List<Vec2> goals)
{
    /// <summary>Searches asked for on the main thread that the worker has not ended yet.</summary>
    int searches;

    /// <summary>The cells that a walker may head for.</summary>
    public IReadOnlyList<Vec2> Goals => goals;

    public bool IsIdle => Volatile.Read(ref searches) == 0;

    public bool Contains(Vec2 point) => grid.FindCellByPosition(Vec2.Round(point)) is not null;

    /// <summary>Writes the turning points of the shortest way, both ends included. For one search at a time in all areas.</summary>
    public void FindPath(Vec2 start, Vec2 goal, List<Vec2> turns, Algorithm search) => search.FindTurns(grid, start, goal, turns);

    public void BeginSearch() => Interlocked.Increment(ref searches);

    public void EndSearch() => Interlocked.Decrement(ref searches);

    /// <summary>Makes this the area of other cells, keeping its own. Main thread only, and only while it is idle.</summary>
    public void Refill(Func<int, int, bool> contains, Func<int, int, bool> isGoal)
    {
        grid.Fill(contains);
        goals.Clear();
        for (var x = 0; x < Footprint.Side; x++)
            for (var z = 0; z < Footprint.Side; z++)
                if (contains(x, z) && isGoal(x, z)) goals.Add(new(x, z));
    }
}
