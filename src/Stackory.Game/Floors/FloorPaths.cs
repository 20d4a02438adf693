namespace Stackory.Game.Floors;

/// <summary>The paths along which a floor's blocks are laid, as lists of column codes.</summary>
public static class FloorPaths
{
    static readonly (int x, int z)[] WallSteps = [(0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (1, -1), (-1, -1), (-1, 1)];

    /// <summary>Winds over a rectangle from its low corner to its middle, along z first.</summary>
    public static void spiralPrint(List<int> path, (int x, int z) start, (int x, int z) size)
    {
        var (top, bottom) = (start.x, start.x + size.x - 1);
        var (left, right) = (start.z, start.z + size.z - 1);
        while (top <= bottom && left <= right)
        {
            for (var z = left; z <= right; z++) path.Add(Footprint.Code(top, z));
            top++;

            for (var x = top; x <= bottom; x++) path.Add(Footprint.Code(x, right));
            right--;

            if (top <= bottom)
            {
                for (var z = right; z >= left; z--) path.Add(Footprint.Code(bottom, z));
                bottom--;
            }

            if (left <= right)
            {
                for (var x = bottom; x >= top; x--) path.Add(Footprint.Code(x, left));
                left++;
            }
        }
    }

    /// <summary>Runs to and fro over a rectangle.</summary>
    /// <param name="corner">Where it starts: 1 is the high end of x, 2 of z, 3 of both.</param>
    /// <param name="followByX">One pass for each x, instead of one for each z.</param>
    public static void Snake(List<int> path, (int x, int z) start, (int x, int z) size, int corner, bool followByX)
    {
        var (passes, length) = followByX ? (size.x, size.z) : (size.z, size.x);
        for (var pass = 0; pass < passes; pass++)
        {
            for (var step = 0; step < length; step++)
            {
                var along = pass % 2 == 0 ? step : length - 1 - step;
                var (x, z) = followByX ? (pass, along) : (along, pass);
                if (corner.Has(1)) x = size.x - 1 - x;
                if (corner.Has(2)) z = size.z - 1 - z;
                path.Add(Footprint.Code(start.x + x, start.z + z));
            }
        }
    }

    /// <summary>Follows a wall from column to column, never turning back, and takes the columns it visits out of the set.</summary>
    public static void WalkWalls(List<int> path, ColumnSet walls, (int x, int z) start)
    {
        walls.Remove(start.x, start.z);
        var at = start;
        do path.Add(Footprint.Code(at.x, at.z));
        while (CheckNext(walls, ref at));
    }

    static bool CheckNext(ColumnSet walls, ref (int x, int z) at)
    {
        foreach (var (dx, dz) in WallSteps)
        {
            if (!walls.Remove(at.x + dx, at.z + dz)) continue;

            at = (at.x + dx, at.z + dz);
            return true;
        }

        return false;
    }
}
