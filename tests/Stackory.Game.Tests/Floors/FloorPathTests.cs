/*
 * Checks the column orders that FloorPaths writes into a list: spiral, snake and wall walk. Each
 * case starts with an empty path, and Path turns the result into text to compare.
 */
namespace Stackory.Game.Tests.Floors;

/// <summary>A path is written as its columns, each an x digit and a z digit.</summary>
public sealed class FloorPathTests
{
    readonly List<int> path = [];

    /// <summary>
    /// Works only for columns below 10, as a second digit would make the text ambiguous.
    /// </summary>
    string Path => string.Join(' ', path.Select(Footprint.Column).Select(column => $"{column.x}{column.z}"));

    [Theory]
    [InlineData(3, 3, "00 01 02 12 22 21 20 10 11")]
    [InlineData(4, 2, "00 01 11 21 31 30 20 10")]
    [InlineData(1, 3, "00 01 02")]
    [InlineData(3, 1, "00 10 20")]
    public void The_spiral_winds_inward_from_the_low_corner(int width, int depth, string expected)
    {
        FloorPaths.spiralPrint(path, (0, 0), (width, depth));
        Assert.Equal(expected, Path);
    }

    /// <summary>
    /// With followByX the runs go along z and step in x; without it they go along x. Corner 0
    /// starts at 00, 2 at 01 and 3 at 21.
    /// </summary>
    [Theory]
    [InlineData(0, true, "00 01 11 10 20 21")]
    [InlineData(0, false, "00 10 20 21 11 01")]
    [InlineData(3, true, "21 20 10 11 01 00")]
    [InlineData(2, false, "01 11 21 20 10 00")]
    public void The_snake_runs_to_and_fro_from_its_corner(int corner, bool followByX, string expected)
    {
        FloorPaths.Snake(path, (0, 0), (3, 2), corner, followByX);
        Assert.Equal(expected, Path);
    }

    [Theory]
    [InlineData("22 21 20 10 00 01 02 12", "")]
    [InlineData("00 01 02 12 22 21 20 10", "")]
    [InlineData("33 23 13 02 01 00", "77")]
    public void The_wall_walk_follows_the_outline_and_no_wall_apart_from_it(string expected, string apart)
    {
        var walls = new ColumnSet();
        // Trim matters when apart is empty: the trailing space would give an empty piece, and
        // column[0] would throw.
        foreach (var column in $"{expected} {apart}".Trim().Split(' ')) walls.Add(column[0] - '0', column[1] - '0');

        // Starts at the first expected column; the third case also steps diagonally, from 13 to
        // 02.
        FloorPaths.WalkWalls(path, walls, (expected[0] - '0', expected[1] - '0'));
        Assert.Equal(expected, Path);
    }
}
