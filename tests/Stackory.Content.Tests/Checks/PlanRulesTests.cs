/*
 * Spoils the farm's shipped plan, or takes a small drawing, and compares the reports with the
 * expected place and words. Check writes the plan to a temporary file, compiles it with the farm's
 * legends, dresses the result in a palette and runs the plan rules on it. A plan that does not
 * compile yields the compiler's message alone, so both kinds of mistake reach the tests as a list
 * of texts.
 */
using Stackory.Content.Blocks;
using Stackory.Content.Checks;
using Stackory.Content.Floors;
using Stackory.Content.Tests.Floors;

namespace Stackory.Content.Tests.Checks;

/// <summary>A slip in a real plan is reported at the plan's own line and column, with the numbers that it breaks.</summary>
public sealed class PlanRulesTests : IDisposable
{
    const string Small = PlanCompilerTests.Flat;

    const string Wide = """
        height 5
        plan
        ###############################
        #.............................#
        #.............................#
        #.............................#
        ###############################
        """;

    /// <summary>
    /// Static fields are set in the order they are written, so Real must stay above the two that
    /// use it.
    /// </summary>
    static readonly Workspace Real = Workspace.Locate();
    static readonly BuiltContent Shipped = new(BuiltContent.FilesIn(Real.Built));
    static readonly Dictionary<string, string> Roles = TierSource.ReadAll(Real, BlockCatalogue.Read(Real))[0].Palettes[0].Roles;

    /// <summary>
    /// The reports begin with the file's name, so it is fixed, and a folder of its own keeps it
    /// apart from other runs.
    /// </summary>
    readonly SourceFile file = new(Path.Combine(Directory.CreateTempSubdirectory("plans-").FullName, "farm_9.plan"));

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(file.Path)!, recursive: true);

    [Fact]
    public void A_shipped_plan_keeps_every_rule() => Assert.Empty(Check(Farm));

    [Theory]
    [InlineData("@", "'", 5, 1, "0 walkers, needs 4 to 10")]
    [InlineData("#''''''''''''''''''''w#", "#'@@@@@@'''''''''''''w#", 8, 11, "11 walkers, needs 4 to 10")]
    [InlineData("height 5", "height 7", 2, 1, "height 7, needs 4 to 5")]
    [InlineData("#''''''''''''''''''''w#", "#''''''''''''''>>>>''w#", 13, 16, "2 flights of stairs, needs 1")]
    public void A_slip_in_a_plan_is_found_where_it_is(string right, string wrong, int line, int column, string finding)
    {
        // Without this a slip that no longer matches the farm would change nothing and fail with a
        // less telling message.
        Assert.Contains(right, Farm);
        AssertFound($"farm_9.plan({line},{column}): {finding}", Check(Farm.Replace(right, wrong)));
    }

    [Fact]
    public void A_flight_in_a_corner_is_found_at_its_first_step()
    {
        // The flight is taken from its old place and drawn again in the corner, so the plan still
        // has exactly one and only its position is wrong.
        var moved = Farm.Replace("|>>>>''", "|''''''").Replace("#FpFpFdpd''e#", "#>>>>Fdpd''e#");

        AssertFound("farm_9.plan(26,2): its stairs stand 10 cells from the middle, at most 7", Check(moved));
    }

    [Fact]
    public void Furniture_taller_than_the_room_is_found_where_it_stands()
    {
        var tall = Farm.Replace("height 5\n", "height 5\nQ thing hay hay hay hay\n").Replace("WM'''''''''''x", "WM'''''''''''Q");

        AssertFound("farm_9.plan(18,14): error CONTENT: 'Q' is 4 blocks tall, the room 3", Check(tall));
    }

    [Fact]
    public void A_gap_in_the_outer_ring_is_found_at_the_gap() =>
        AssertFound("farm_9.plan(9,23): error CONTENT: the outline is open here", Check(Farm.Replace("\"\"eI", "\"\"e'")));

    /// <summary>
    /// The wide plan is reported at column 31 of its first row, the first cell past the limit of
    /// 30. A small plan may break several rules, so Single picks the problem by its words.
    /// </summary>
    [Theory]
    [InlineData(Wide, 3, 31, "it is 31 by 5 and 5 high, at most 30 by 30 and 25 high")]
    [InlineData(Small, 4, 1, "blocks, needs 950 to 1450")]
    public void A_floor_of_the_wrong_size_is_found(string plan, int line, int column, string finding) =>
        Assert.Contains($"farm_9.plan({line},{column}): ", Check(plan).Single(problem => problem.Contains(finding)));

    static void AssertFound(string finding, List<string> problems) =>
        Assert.Contains(problems, problem => problem.Contains(finding, StringComparison.Ordinal));

    static string Farm => Real.Source("floors/farm/farm_1.plan").Text;

    /// <summary>Every problem of a plan of the farm, or the mistake that stops it from being built.</summary>
    List<string> Check(string plan)
    {
        File.WriteAllText(file.Path, plan);
        LayoutDraft draft;
        try
        {
            draft = PlanCompiler.Compile(new(file, [Real.Source("floors/legend.txt"), Real.Source("floors/farm/legend.txt")]));
        }
        catch (ContentException mistake)
        {
            return [mistake.Message];
        }

        // The list of distinct names serves both the layout and the palette below, which must keep
        // the same order for an id to find its block.
        var ids = draft.Blocks.Select(block => block.Name).Distinct().ToList();
        var layout = MapGenerator.ConvertFromBytes(MapGenerator.ConvertToBytes(GameJson.Write(draft.ToFloor(ids))));
        // A name that the farm's first palette gives no role stands for itself.
        var palette = new Palette { palette = [.. ids.Select(id => Roles.GetValueOrDefault(id, id))] };
        var floor = new DressedFloor(file.Name, layout, palette, Shipped.Catalogue);
        return [.. ContentChecks.PlanProblems(Shipped, floor, isOrdinary: true, file).Select(problem => $"{problem}")];
    }
}
