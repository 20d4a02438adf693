/*
 * Proves that the content checks pass the shipped content and find each kind of damage. A test
 * takes a shipped layout or list, spoils it in memory and lays the result over the shipped files
 * through ShippedWith, so nothing on disk changes. It then looks for the expected words among the
 * reported problems, and other problems may appear beside them.
 */
using System.Text;
using Stackory.Content.Checks;

namespace Stackory.Content.Tests.Checks;

public sealed class ContentChecksTests
{
    static readonly Func<string, byte[]?> Shipped = BuiltContent.FilesIn(Workspace.Locate().Built);

    /// <summary>
    /// Attributes cannot hold delegates, so the cases name their damage and look it up here. Each
    /// action changes the layout it is given in place. Dropping the outer wall blocks at x = 10,
    /// for instance, opens the ring on two sides.
    /// </summary>
    static readonly Dictionary<string, Action<Layout>> Damage = new()
    {
        ["two gaps in the wall"] = layout => layout.outerWalls = [.. layout.outerWalls.Where(block => block.x != 10)],
        ["a stray block"] = layout => layout.furniture[0].x = 29,
        ["a covered wall"] = layout => layout.ceiling[0].x = 0,
        ["a floored stair"] = layout =>
            layout.floor = [.. layout.floor, layout.floor[0] with { x = layout.stairs[0].x, z = layout.stairs[0].z }],
        ["turned doors"] = layout => layout.doors = [.. layout.doors.Select(door => door with { d = (door.d + 90) % 360 })],
        ["no furniture"] = layout => layout.furniture = [],
        ["no inner walls"] = layout => layout.innerWalls = [],
        ["an unknown id"] = layout => layout.floor[0].id = 255,
        ["no bonus"] = layout => layout.bonus = [],
        ["the bonus reversed"] = layout => Array.Reverse(layout.bonus),
    };

    [Fact]
    public void The_shipped_content_keeps_every_rule() => Assert.Empty(ContentChecks.Problems(Workspace.Locate()));

    [Theory]
    [InlineData("homes_1", "two gaps in the wall", "never built")]
    [InlineData("cake", "two gaps in the wall", "never built")]
    [InlineData("homes_1", "a stray block", "outside its box")]
    [InlineData("homes_1", "a covered wall", "the ceiling hides outer walls")]
    [InlineData("homes_1", "a floored stair", "closes the stair hole")]
    [InlineData("homes_1", "turned doors", "doorways are blocked")]
    [InlineData("homes_1", "no furniture", "walkers, needs 4 to 10")]
    [InlineData("homes_1", "no inner walls", "paintings have no wall")]
    [InlineData("homes_1", "an unknown id", "an id beyond")]
    [InlineData("duck", "no bonus", "must be npc")]
    [InlineData("end_portal", "the bonus reversed", "and then the anchor")]
    public void A_damaged_layout_is_found(string name, string damage, string finding)
    {
        // A BuiltContent of its own for each case keeps the damage out of the content that the
        // other cases read.
        var floor = new BuiltContent(Shipped).Layout(name);
        Damage[damage](floor.layout);

        // The damaged floor goes back into the binary form under its own file name, so the check
        // reads it just as it reads a shipped one.
        var content = ShippedWith(($"{MapGenerator.BinaryFolder}{name}.bytes", MapGenerator.ConvertToBytes(GameJson.Write(floor))));

        Assert.Contains(ContentChecks.LayoutProblems(content, name), problem => problem.Contains(finding));
    }

    [Theory]
    [InlineData("layouts.json", "farm_2", "farm_9", "farm_9.bytes is missing")]
    [InlineData("layouts.json", "farm_2", "homes_2", "homes_2 is listed twice")]
    [InlineData("palettes.json", "duck_palette", "cake_palette", "duck_palette is not in the bonus tier")]
    [InlineData("Floors/Palettes/jade_2.json", "\"npc\"", "\"cow\"", "cow cannot stand in for npc")]
    [InlineData("Floors/Palettes/cake_palette.json", "\"jam\"", "\"jelly_beans\"", "jelly_beans is not in the catalogue")]
    [InlineData("blocks.json", "\"error\"", "\"terror\"", "error must be a cube")]
    [InlineData("tiers_preview.json", "\"timber\"", "\"lumber\"", "timber has no preview")]
    [InlineData("cost_and_profit.txt", "-", "", "type 1 costs nothing")]
    [InlineData("names.txt", "\n", "\n\n", "blank")]
    [InlineData("bonus_floors.json", "{", "", "bonus_floors: ")]
    public void A_slip_in_a_list_is_found(string file, string right, string wrong, string finding)
    {
        // Replace changes every occurrence. If the text to replace is no longer in the file, the
        // content stays as shipped and the case fails for want of its finding.
        var text = new BuiltContent(Shipped).Text(file).Replace(right, wrong);

        Assert.Contains(ContentChecks.DataProblems(ShippedWith(TextFile(file, text))), problem => problem.Contains(finding));
    }

    [Fact]
    public void A_skin_without_a_picture_and_a_sound_without_a_clip_are_found()
    {
        // These two files are replaced whole, not edited. The sound list then offers only "wood-1"
        // and "hush", so blocks that ask for "metal" go without, while "wood-1" still serves
        // "wood".
        var problems = ContentChecks.DataProblems(ShippedWith(
            TextFile("skins.json", """{ "bonus": ["ghost"] }"""),
            TextFile("Sounds/sounds.txt", "wood-1,hush")));

        // Without a predicate, Contains wants an entry equal to the whole text; the predicates
        // below accept a part of one.
        Assert.Contains("skins: Textures/Skins/ghost is missing", problems);
        Assert.Contains("sounds: \"hush\" has no clip", problems);
        Assert.Contains(problems, problem => problem.Contains("blocks ask for \"metal\""));
        Assert.DoesNotContain(problems, problem => problem.Contains("blocks ask for \"wood\""));
    }

    static (string, byte[]) TextFile(string file, string text) => (file, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Array.Find returns a default tuple when no name matches. Its Bytes are null, so the lookup
    /// falls through to the shipped file. Names must match exactly, folder included.
    /// </summary>
    static BuiltContent ShippedWith(params (string File, byte[] Bytes)[] replaced) =>
        new(file => Array.Find(replaced, item => item.File == file).Bytes ?? Shipped(file));
}
