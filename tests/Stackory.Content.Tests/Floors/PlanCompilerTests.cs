/*
 * Compiles a small floor plan and a small sculpture from text and checks the blocks they yield and
 * the places of reported mistakes. Both helpers write to one temporary file, and the mistake cases
 * spoil a single spot in a drawing that otherwise compiles.
 */
using Stackory.Content.Floors;

namespace Stackory.Content.Tests.Floors;

public sealed class PlanCompilerTests : IDisposable
{
    internal const string Flat = """
        height 5
        B thing red_bed
        plan
        #####O####
        #.B.#.~~~#
        #...+.hT~#
        #.P.#.~~~#
        #####....#
        #.<<<<...#
        ##########
        """;

    const string Cube = """
        size 9 9 9
        plinth grass
        box red  -2 2  2 6  -2 2
        paint both box white  -4 4  6 7  2 4
        """;

    readonly SourceFile file = new(Path.GetTempFileName());

    public void Dispose() => File.Delete(file.Path);

    [Theory]
    [InlineData("red_bed", 2, 1, 5, 270)]
    [InlineData("painting", 2, 2, 3, 90)]
    [InlineData("chair", 6, 1, 4, 180)]
    [InlineData("door", 4, 1, 4, 0)]
    [InlineData("trim", 4, 3, 4, 0)]
    [InlineData("window", 5, 3, 6, 0)]
    [InlineData("stairs", 2, 0, 1, 180)]
    [InlineData("stairs", 5, -3, 1, 180)]
    [InlineData("carpet_red", 7, 0, 4, 0)]
    [InlineData("dark_red", 6, 0, 4, 0)]
    public void What_a_drawing_leaves_unsaid_is_worked_out(string name, int x, int y, int z, int yaw)
    {
        var block = Assert.Single(CompilePlan(Flat).Blocks, block => block.Cell == new Vec3Int(x, y, z));

        Assert.Equal((name, yaw), (block.Name, block.Yaw));
    }

    [Theory]
    [InlineData("#...+.hT~#", "#...+.hT~.", "(6,10): error CONTENT: the outline is open")]
    [InlineData("#.B.#", "#.Ж.#", "(5,3): error CONTENT: 'Ж' is in no legend")]
    [InlineData("#.P.#", "#.P..", "(6,5): error CONTENT: a door needs a wall")]
    [InlineData("<<<<", "<<<.", "(9,3): error CONTENT: a flight has 4 steps")]
    [InlineData("#.<<<<...#", "#.<<<<...##", "the outline must be one ring")]
    [InlineData("B thing", "B thong", "(2): error CONTENT: a legend entry is")]
    public void A_mistake_in_a_plan_is_reported_where_it_is(string right, string wrong, string report) =>
        Assert.Contains(report, Assert.Throws<ContentException>(() => CompilePlan(Flat.Replace(right, wrong))).Message);

    [Fact]
    public void A_sculpture_is_a_hollow_shell_with_a_block_in_every_column()
    {
        var blocks = CompileSculpture(Cube).Blocks;

        Assert.Equal(9 * 9, blocks.DistinctBy(block => (block.Cell.X, block.Cell.Z)).Count());
        // The red box is centred on column 4 and reaches up to y = 6. Only that top block is left
        // in the middle column, with nothing kept inside or beneath.
        Assert.Equal(new(4, 6, 4), Assert.Single(blocks, block => block.Cell is { X: 4, Z: 4 }).Cell);
        // The paint reaches y = 6 to 7 and z = 2 to 4, which meets the box only in the 5 blocks of
        // its top edge, and "both" repeats this on the opposite side.
        Assert.Equal(2 * 5, blocks.Count(block => block.Name == "white"));
    }

    [Theory]
    [InlineData("size 9 9 9", "size 8 9 9", "(1): error CONTENT: the size is an odd width")]
    [InlineData("box red", "bowl red", "(3): error CONTENT: expected box")]
    [InlineData("6 7", "7 7", "(4): error CONTENT: the shape touches nothing")]
    public void A_mistake_in_a_sculpture_is_reported_where_it_is(string right, string wrong, string report) =>
        Assert.Contains(report, Assert.Throws<ContentException>(() => CompileSculpture(Cube.Replace(right, wrong))).Message);

    LayoutDraft CompilePlan(string text)
    {
        File.WriteAllText(file.Path, text);
        return PlanCompiler.Compile(new(file, [Workspace.Locate().Source("floors/legend.txt")]));
    }

    LayoutDraft CompileSculpture(string text)
    {
        File.WriteAllText(file.Path, text);
        // Every name passes as a cube, so the test needs no block catalogue.
        return Sculpture.Compile(file, isCube: _ => true);
    }
}
