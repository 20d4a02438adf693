namespace Stackory.Game.Tests.Actors;

public sealed class PathTests
{
    [Theory]
    [InlineData("S.../..../..G.", 2.83f)]
    [InlineData("S#G/.#./...", 6)]
    [InlineData("S#/.G", 2)]
    [InlineData("S#/#G", 0)]
    public void A_path_crosses_open_floor_straight_and_cuts_no_corner(string plan, float length)
    {
        var rows = plan.Split('/');
        var area = new WalkArea(new((x, z) => z < rows.Length && x < rows[z].Length && rows[z][x] != '#'), []);
        var path = area.FindPath(Find('S'), Find('G'));
        Assert.Equal(length, path.Zip(path.Skip(1), Vec2.Distance).Sum(), 0.01f);
        Assert.Empty(area.FindPath(Find('S'), Find('S')));
        Assert.Empty(area.FindPath(new(-5, 40), Find('G')));

        Vec2 Find(char mark) => new(plan.IndexOf(mark) % (rows[0].Length + 1), plan.IndexOf(mark) / (rows[0].Length + 1));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(90, 1, 2)]
    public void Nobody_heads_for_the_foot_of_a_bed(int yaw, int footX, int footZ)
    {
        var floor = new FloorType();
        for (var i = 0; i < 9; i++) floor.floorMap[i / 3, i % 3] = 1;
        floor.furniture.Set(1, 1, 1, new(new(), new() { x = 1, y = 1, z = 1, d = yaw }, "red_bed", yUp: false));

        var goals = new WalkMap(floor).Floor.Goals;
        Assert.Equal(7, goals.Count);
        Assert.DoesNotContain(new Vec2(footX, footZ), goals);
    }
}
