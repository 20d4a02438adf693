namespace Stackory.Game.Actors;

/// <summary>The cells of the footprint that can be walked on.</summary>
public sealed class Grid2D
{
    static readonly Vec2[] Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    readonly Cell?[,] cells = new Cell?[Footprint.Side, Footprint.Side];

    /// <summary>Every cell that has ever been walkable, kept for when it is again.</summary>
    readonly Cell?[,] made;

    public Grid2D(Func<int, int, bool> isWalkable) : this(new Cell?[Footprint.Side, Footprint.Side], isWalkable) { }

    /// <param name="made">Cells that other grids may share, as long as no two of them are searched at the same time.</param>
    public Grid2D(Cell?[,] made, Func<int, int, bool> isWalkable)
    {
        this.made = made;
        Fill(isWalkable);
    }

    public void Fill(Func<int, int, bool> isWalkable)
    {
        for (var x = 0; x < Footprint.Side; x++)
            for (var z = 0; z < Footprint.Side; z++)
                cells[x, z] = isWalkable(x, z) ? made[x, z] ??= new(new(x, z)) : null;
    }

    /// <summary>None where the way is blocked, or beyond the footprint.</summary>
    public Cell? GetCellByPosition(int x, int z) => Footprint.Contains(x, z) ? cells[x, z] : null;

    public Cell? FindCellByPosition(Vec2 position) => GetCellByPosition((int)position.X, (int)position.Y);

    /// <summary>Lists the cells that share an edge with this one.</summary>
    public void GetMooreNeighbours(Cell cell, List<Cell> into)
    {
        into.Clear();
        foreach (var step in Steps)
        {
            if (FindCellByPosition(cell.position + step) is { } next) into.Add(next);
        }
    }

    /// <summary>Lists the cells that follow one on a path, up to the first that cannot be seen from it.</summary>
    public void GetMooreNeighbours2(List<Cell> path, Cell current, List<Cell> into)
    {
        into.Clear();
        for (var i = path.IndexOf(current) + 1; i < path.Count; i++)
        {
            var cell = path[i];
            if (!Vec2.EqualsAny(cell.position, current.position) && CheckCrossObstacles(current.position, cell.position)) break;
            into.Add(cell);
        }
    }

    /// <summary>Whether a slanting line between two cells is blocked, or passes a blocked cell too closely.</summary>
    public bool CheckCrossObstacles(Vec2 current, Vec2 next)
    {
        var way = next - current;
        var length = Vec2.Abs(way);
        if (length == Vec2.One) return IsBlocked(current with { X = next.X }) || IsBlocked(current with { Y = next.Y });

        var (steps, aside) = length.Y < length.X ? (length.X, Vec2.UnitY) : (length.Y, Vec2.UnitX);
        for (var k = 1; k <= steps; k++)
        {
            var point = current + way * k / steps;
            if (IsBlocked(point) || IsBlocked(point + aside)) return true;
        }
        return false;
    }

    bool IsBlocked(Vec2 point) => Footprint.Contains((int)point.X, (int)point.Y) && FindCellByPosition(point) is null;
}
