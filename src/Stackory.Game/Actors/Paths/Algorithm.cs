namespace Stackory.Game.Actors;

/// <summary>A* over a grid. A search writes in the grid's cells, so only one may run at a time.</summary>
public sealed class Algorithm(Grid2D grid)
{
    readonly HashSet<Cell> openList = [], closedList = [];

    /// <summary>The cells from start to goal, edge to edge; none when there is no way.</summary>
    public Cell[] AStarSearch(Vec2 start, Vec2 goal) =>
        grid.FindCellByPosition(start) is { } first && grid.FindCellByPosition(goal) is { } last
            ? Search(first, last, grid.GetMooreNeighbours)
            : [];

    /// <summary>Shortens a path to the cells at which a walker must turn. Nothing is left of a path that goes nowhere.</summary>
    public Cell[] AStarSearch(Cell[] path) =>
        path is [] ? path : Search(path[0], path[^1], cell => grid.GetMooreNeighbours2(path, cell));

    Cell[] Search(Cell start, Cell goal, Func<Cell, IEnumerable<Cell>> neighbours)
    {
        openList.Clear();
        closedList.Clear();
        (start.cost, start.heuristic) = (0, Distance(start, goal));
        openList.Add(start);
        while (GetBestCell() is { } current)
        {
            openList.Remove(current);
            foreach (var next in neighbours(current))
            {
                if (next == goal)
                {
                    goal.parent = current;
                    return ConstructPath(goal, start);
                }

                var (cost, heuristic) = (current.cost + Distance(current, next), Distance(next, goal));
                if ((openList.Contains(next) || closedList.Contains(next)) && next.f < cost + heuristic) continue;
                (next.cost, next.heuristic, next.parent) = (cost, heuristic, current);
                openList.Add(next);
            }
            closedList.Add(current);
        }
        return [];
    }

    Cell? GetBestCell() => openList.MinBy(cell => cell.f);

    static Cell[] ConstructPath(Cell destination, Cell start)
    {
        Stack<Cell> path = [];
        for (var cell = destination; cell is not null; cell = cell == start ? null : cell.parent) path.Push(cell);
        return [.. path];
    }

    static float Distance(Cell a, Cell b) => Vec2.Distance(a.position, b.position);
}
