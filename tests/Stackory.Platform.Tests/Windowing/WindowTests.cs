/*
 * Drives the sample scene in a real window on a virtual display, with clicks, keys, resizing and
 * minimising, and watches its pixels and printed lines. The constructor starts the program and
 * waits until the canvas is red, so a test begins with a scene that is already drawn. Input takes
 * effect in another process, so a test waits for a colour or a line after acting.
 */
namespace Stackory.Platform.Tests;

public sealed class WindowTests : IDisposable
{
    static readonly Vec2 Button = SampleScene.ButtonPlace, Middle = SampleScene.CanvasSize / 2;

    readonly VirtualDisplay display = new();
    readonly RunningProgram program;
    readonly RealWindow window;

    public WindowTests()
    {
        program = display.Start(SampleScene.Command, ("LANG", "pt_BR.UTF-8"));
        window = new(display, program, "Sample", SampleScene.CanvasSize);
        window.WaitForColor(Middle, SKColors.Red);
    }

    public void Dispose()
    {
        // The program goes first, as it is a client of the display.
        program.Dispose();
        display.Dispose();
    }

    [Fact]
    public void It_opens_upright_within_the_display_and_the_quickest_click_changes_the_picture()
    {
        var frame = window.Frame;
        Assert.InRange(frame.Height, VirtualDisplay.Height * 3 / 4, VirtualDisplay.Height - 1);
        // The canvas is 1000 by 2000, so the frame is half as wide as it is high.
        Assert.Equal(0.5, (double)frame.Width / frame.Height, 0.01);
        program.WaitForLine("locale pt BR");

        window.Click(Button);
        window.WaitForColor(Middle, SKColors.Lime);
        window.TurnWheelAway(Middle);
        program.WaitForLine("wheel 1");
    }

    [Theory]
    [InlineData(1200, 600, -40, 1000)]
    [InlineData(300, 1000, 500, 2040)]
    public void Resized_the_world_fills_it_the_canvas_keeps_its_proportion_and_clicks_still_land(
        int width, int height, float besideX, float besideY)
    {
        // Both sizes show the canvas at 300 by 600 pixels, 0.3 to a unit. At 1200 by 600 there are
        // 450 pixels free on either side, so x -40 lies beside it; at 300 by 1000 there are 200
        // above and below, so y 2040 lies beyond its end.
        window.Resize(width, height);
        window.WaitForColor(Button, SKColors.White);
        window.WaitForColor(new(besideX, besideY), SKColors.Red);
        window.Click(Button);
        window.WaitForColor(new(besideX, besideY), SKColors.Lime);
        // A corner of the canvas itself, well away from the button, must have changed along with
        // the world beside it.
        window.WaitForColor(new(980, 20), SKColors.Lime);
    }

    [Fact]
    public void Keys_are_presses_escape_is_the_way_back_and_space_is_held()
    {
        window.Type("Escape");
        program.WaitForLine("back");
        window.Type("a");
        program.WaitForLine("keys 1");
        window.PressKey("space");
        program.WaitForLine("space down");
        window.ReleaseKey("space");
        program.WaitForLine("space up");

        // Neither a modifier nor the window's own keys are presses.
        window.Type("shift F11 b");
        program.WaitUntil("b is pressed", () => program.Lines.Count(line => line == "keys 1") == 3);
        // A modifier or F11 counted in the same frame as b would show up here as a higher number.
        Assert.DoesNotContain(program.Lines, line => line.StartsWith("keys") && line != "keys 1");
        Assert.Single(program.Lines, "back");
    }

    [Fact]
    public void Minimising_pauses_it_and_lets_go_of_a_held_button()
    {
        window.Press(Button);
        program.WaitForLine("pressed");
        window.Minimise();
        program.WaitForLine("paused");
        window.Restore();
        program.WaitForLine("resumed");
        // The test never lets go of the mouse button, so the release must come from the program.
        program.WaitForLine("released");
    }

    [Fact]
    public void A_request_that_the_window_system_refuses_is_no_reason_to_end()
    {
        // A second sample on the same display, beside the one that the constructor started.
        using var refusing = display.Start([.. SampleScene.Command, SampleScene.RefusedRequest]);
        refusing.WaitForLine("refused and running");
        refusing.TerminateCleanly();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Told_to_end_it_gets_its_chance_to_save(bool minimised)
    {
        if (minimised)
        {
            window.Minimise();
            // Waiting for the pause makes sure that the program is already minimised when it is
            // told to end.
            program.WaitForLine("paused");
        }
        program.TerminateCleanly();
        // Being the last line, "quit" also shows that the scene printed nothing after its OnQuit.
        Assert.Equal("quit", program.Lines[^1]);
    }
}
