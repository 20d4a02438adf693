/*
 * Tests which widget answers Escape, and how keys are reported from frame to frame. Buttons made
 * by WayBack write to a shared list, under one text for the way back and another for a click, so
 * the list shows both who answered and by which route. Escape is sent as a key press followed by a
 * frame, since input is handled when the host steps.
 */
namespace Stackory.Engine.Tests;

public sealed class BackTests : InterfaceTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Escape_takes_the_way_back_on_top_then_the_one_below_and_otherwise_nothing()
    {
        var menu = Canvas.Add(WayBack("menu").At(400, 900));
        var popup = World.Root.Add(new Canvas(order: 1) { new Widget().Stretched().Blocking(), WayBack("popup").At(-400, -900) });
        // From here on come candidates that must stay silent: one that ignores the pointer, one
        // covered by a blocking widget, and a button without a way back.
        Canvas.Add(new Widget { WayBack("sliding away") }.As(out var sliding)).IgnoresPointer = true;
        Canvas.Add(WayBack("covered"), new Widget().Sized(300).Blocking());
        Canvas.Add(new Button().Sized(100).At(0, -600)).Clicked += () => heard.Add("a plain button");

        PressEscape();
        // Hides the whole upper canvas, including the blocking widget that had covered the menu's
        // button.
        popup.Active = false;
        PressEscape();
        menu.Active = false;
        PressEscape();

        Assert.Equal(["popup", "menu"], heard);
    }

    [Fact]
    public void A_question_that_has_only_just_come_up_is_not_answered_by_escape()
    {
        var popup = Canvas.Add(new Widget { IsWary = true }.Stretched().Blocking());
        popup.Add(WayBack("popup"));

        PressEscape();
        // The first Escape came while the wary popup was new and is dropped. 20 frames, a third of
        // a second, are enough for the next one to count.
        Step(frames: 20);
        PressEscape();

        Assert.Equal(["popup"], heard);
    }

    [Fact]
    public void Keys_other_than_escape_are_presses_and_a_quick_space_is_held_for_its_frame()
    {
        List<string> seen = [];
        Host.Input.PressKey(Key.Space);
        Host.Input.ReleaseKey(Key.Space);
        Host.Input.PressKey(Key.Other);
        Host.Input.PressKey(Key.Escape);
        // Space and Other make 2 presses, while Escape is reported apart as BackPressed. Space was
        // released before the frame but still reads as held in it, and the second frame is empty
        // again.
        for (var frame = 0; frame < 2; frame++)
        {
            Step();
            seen.Add($"{Input.KeyPresses} {Input.SpaceHeld} {Input.BackPressed}");
        }
        Host.Input.PressKey(Key.Space);
        // By the third frame the press itself is over, but the key has not been released and still
        // counts as held.
        Step(3);
        seen.Add($"{Input.KeyPresses} {Input.SpaceHeld}");

        Assert.Equal(["2 True True", "0 False False", "0 True"], seen);
    }

    void PressEscape()
    {
        Host.Input.PressKey(Key.Escape);
        Step();
    }

    Button WayBack(string name)
    {
        var button = new Button().Sized(100);
        button.OnBack = () => heard.Add(name);
        button.Clicked += () => heard.Add($"{name} clicked");
        return button;
    }
}
