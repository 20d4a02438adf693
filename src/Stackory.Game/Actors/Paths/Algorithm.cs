namespace Stackory.Game.Actors;

/// <summary>
/// A* over any grid of the footprint. A search writes in the grid's cells, so only one may run at a time: the walkers' one
/// worker keeps a single one for all of its areas, with lists kept from one search to the next and made to hold a whole
/// footprint.
/// </summary>
public sealed class Algorithm
{
    const int Cells = Footprint.Side * Footprint.Side;

    readonly HashSet<Cell> openList = new(Cells), closedList = new(Cells);
    readonly List<Cell> neighbours = new(Cells), way = new(Cells), turns = new(Cells);

    /// <summary>Writes the turning points of the shortest way, both ends included; none when there is no way.</summary>
    public void FindTurns(Grid2D grid, Vec2 start, Vec2 goal, List<Vec2> found)
    {
        found.Clear();
        if (grid.FindCellByPosition(start) is not { } first || grid.FindCellByPosition(goal) is not { } last) return;

        // The way from cell to cell is searched again along itself, for the cells at which a walker must turn.
        if (!Search(grid, first, last, alongWay: false, way) || !Search(grid, way[0], way[^1], alongWay: true, turns)) return;
        foreach (var turn in turns) found.Add(turn.position);
    }

    /// <summary>Writes the cells from start to goal, edge to edge, and tells whether there is a way.</summary>
    bool Search(Grid2D grid, Cell start, Cell goal, bool alongWay, List<Cell> path)
    {
        openList.Clear();
        closedList.Clear();
        (start.cost, start.heuristic) = (0, Distance(start, goal));
        openList.Add(start);
        while (GetBestCell() is { } current)
        {
            openList.Remove(current);
            if (alongWay) grid.GetMooreNeighbours2(way, current, neighbours);
            else grid.GetMooreNeighbours(current, neighbours);
            foreach (var next in neighbours)
            {
                if (next == goal)
                {
                    goal.parent = current;
                    ConstructPath(goal, start, path);
                    return true;
                }

                var (cost, heuristic) = (current.cost + Distance(current, next), Distance(next, goal));
                if ((openList.Contains(next) || closedList.Contains(next)) && next.f < cost + heuristic) continue;
                (next.cost, next.heuristic, next.parent) = (cost, heuristic, current);
                openList.Add(next);
            }
            closedList.Add(current);
        }
        return false;
    }

    // The first of the cheapest, as the open list holds them.
    Cell? GetBestCell()
    {
        Cell? best = null;
        foreach (var cell in openList)
        {
            if (best is null || cell.f < best.f) best = cell;
        }
        return best;
    }

    static void ConstructPath(Cell destination, Cell start, List<Cell> path)
    {
        path.Clear();
        for (var cell = destination; cell is not null; cell = cell == start ? null : cell.parent) path.Add(cell);
        path.Reverse();
    }

    static float Distance(Cell a, Cell b) => Vec2.Distance(a.position, b.position);
}
