/*
 * Runs the layout check over each group of screens that LayoutCommand offers, and then tests the
 * check itself on small canvases built by hand. The second part matters for the first: a check
 * that found nothing would let every real screen pass.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class LayoutTests : HostTest
{
    /// <summary>
    /// Only names go into the theory data, so the test looks its group up again; Single fails if
    /// two groups share a name.
    /// </summary>
    public static TheoryData<string> Groups => [.. LayoutCommand.Groups.Select(group => group.Name)];

    [Theory]
    [MemberData(nameof(Groups))]
    public void Every_screen_can_be_read_and_used_in_every_language(string name)
    {
        var screens = LayoutCommand.Check(LayoutCommand.Groups.Single(group => group.Name == name)).ToList();
        // An empty list of screens would satisfy the next assertion without anything having been
        // checked.
        Assert.NotEmpty(screens);
        Assert.Empty(screens.SelectMany(problems => problems));
    }

    [Theory]
    [InlineData("sound", null)]
    [InlineData("faults behind a dimmer", null)]
    [InlineData("text in a small box", "OutsideBox")]
    [InlineData("text on a text", "overlapped by Label")]
    [InlineData("button on a text", "overlapped by TextButton")]
    [InlineData("button over the edge", "off the screen")]
    [InlineData("panel on a button", "covered by Image")]
    public void The_check_finds_each_kind_of_fault(string screen, string? fault)
    {
        // The text at (0, 400) and the OK button form a sound base, and each case adds one widget.
        // In "faults behind a dimmer" two texts coincide, but the blocking 3000-unit image drawn
        // after them must silence the report.
        var canvas = World.Root.Add(new Canvas { Text().At(0, 400), new TextButton(Theme.Blue, "OK") });
        canvas.Add(screen switch
        {
            "faults behind a dimmer" => new Widget { Text().At(0, 400), new Image("ui/square").Sized(3000).Blocking() },
            "text in a small box" => Text().Sized(40).At(0, -400),
            "text on a text" => Text().At(60, 410),
            "button on a text" => new TextButton(Theme.Blue).At(200, 400),
            "button over the edge" => new TextButton(Theme.Blue).At(500, -400),
            "panel on a button" => new Image(Theme.Card).Sized(100).Blocking(),
            _ => Text().At(0, -400),
        });
        Host.Step(0.1f);

        // Single demands exactly one problem, so a fault reported twice fails as well.
        if (fault is null) Assert.Empty(LayoutCheck.Problems());
        else Assert.Contains(fault, Assert.Single(LayoutCheck.Problems()));

        static Label Text() => new(Theme.Caption, "Some words");
    }
}
