/*
 * Tests how presses, drags and the wheel find their target among widgets, canvases and objects of
 * the world. The canvas is 1000 by 2000, so widgets without an offset are centred on (500, 1000).
 * Buttons made by Listening write their name to a shared list when clicked, and the tests compare
 * that list with the expected order. A press is tracked over several frames, which is why sliding
 * off, scrolling and clicking can be told apart.
 */
namespace Stackory.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    readonly List<string> heard = [];

    [Fact]
    public void The_frontmost_widget_that_blocks_gets_the_click()
    {
        var front = World.Root.Add(new Canvas(order: 1) { Listening("front canvas").Sized(100) });
        Canvas.Add(
            Listening("back").Sized(600),
            Listening("later sibling").Sized(300),
            new Image("icons/coin").Stretched(),
            new Widget { Listening("ignored").Sized(600) }.As(out var ignored),
            new Widget { Listening("clipped").Sized(600) }.Sized(50).At(-200, 0).As(out var frame));
        (ignored.IgnoresPointer, frame.Clips) = (true, true);

        // Coming back must not put a canvas in front of a higher one.
        (Canvas.Active, Canvas.Active) = (false, true);
        // 500 hits the button of 100 on the upper canvas, 600 the one of 300 and 750 the one of
        // 600. At 300 the clipped button shows through its frame of 50. At 950 there is just the
        // image, which takes no clicks.
        foreach (var x in (float[])[500, 600, 750, 300, 950]) Click(x, 1000);

        Assert.Equal(["front canvas", "later sibling", "back", "clipped"], heard);
        // The hits are listed from front to back, without the image, the ignored button and the
        // part clipped away.
        Assert.Equal(["front canvas", "later sibling", "back"], Pointer.WidgetsAt(front.Position.XY, []).Select(hit => hit.Name));
    }

    [Fact]
    public void Sliding_off_or_a_disabled_button_gives_no_click_but_every_press_is_released()
    {
        var button = Canvas.Add(Listening("click").Sized(200));
        button.Pressed += () => heard.Add("press");
        button.Released += () => heard.Add("release");
        button.SlidOff += () => heard.Add("off");
        button.Refused += () => heard.Add("refused");

        // The button ends at x = 600 and the finger at 900, so the press slides off and is
        // released without a click.
        Swipe(new(500, 1000), new(900, 1000), frames: 4);
        button.Interactable = false;
        // A disabled button still reports press and release, and then a refusal in place of the
        // click.
        Click(500, 1000);

        Assert.Equal(["press", "off", "release", "press", "release", "refused"], heard);
    }

    [Fact]
    public void A_click_that_hides_its_button_still_counts_as_on_the_interface()
    {
        var button = Canvas.Add(new Button().Sized(200));
        button.Clicked += () => button.Active = false;

        Click(500, 1000);

        Assert.False(button.Active);
        // Asked after the button has gone: the answer must come from where the press began, or
        // game code would take the same click for one on the world.
        Assert.True(Pointer.IsOverInterface(fingerId: 0));
    }

    [Fact]
    public void The_nearest_object_of_the_world_is_clicked_unless_a_widget_covers_it()
    {
        World.Root.Add(new Camera { DrawsToScreen = true });
        // The nearest is added second, so neither the first nor the last added can win by order
        // alone.
        foreach (var distance in (int[])[20, 10, 30])
        {
            var chest = World.Root.Add(new Node { LocalPosition = new(0, 0, distance) });
            chest.Add(new Clickable(Bounds.Around(Vec3.Zero, Vec3.One))).Clicked += () => heard.Add($"at {distance}");
        }

        Click(500, 1000);
        // Passes beside the objects and must hit nothing.
        Click(100, 1000);
        Canvas.Add(new Widget().Stretched().Blocking());
        Click(500, 1000);

        Assert.Equal(["at 10"], heard);
    }

    [Fact]
    public void Beyond_the_canvas_a_press_reaches_the_world_unless_a_widget_fills_the_window()
    {
        // At this distance the canvas shows the world from x = -2.9 to 2.9.
        World.Root.Add(new Camera { DrawsToScreen = true });
        World.Root.Add(new Node { LocalPosition = new(-4, 0, 10) }).Add(new Clickable(Bounds.Around(Vec3.Zero, Vec3.One))).Clicked +=
            () => heard.Add("beside the canvas");
        Canvas.Add(Listening("at the edge").Sized(100, 2000).Pinned(Anchor.Left));

        // 690 left of the centre, where 500 stand for 2.9, is x = -4 in the world, where the node
        // is. The button at the canvas's left edge must not catch it.
        Click(-190, 1000);
        var dimming = Canvas.Add(new Widget().Stretched().Blocking().FillingWindow());
        Click(-190, 1000);

        Assert.Equal(["beside the canvas"], heard);
        // 2300 is above the canvas's top of 2000, so the widget must reach beyond the canvas here
        // too.
        Assert.Same(dimming, Pointer.WidgetAt(new(500, 2300)));
    }

    [Fact]
    public void A_flick_scrolls_on_to_the_end_of_a_list_and_clicks_nothing()
    {
        var list = AddList();

        // Six rows of 200 in a view of 600 leave 600 to scroll. The drag covers 300 of that, and
        // three seconds of running on must bring the list to its end.
        Swipe(new(500, 900), new(500, 1200), frames: 4);
        Assert.Equal(300, list.Content.AnchoredY, tolerance: 100);
        Step(180);

        Assert.Empty(heard);
        Assert.Equal(list.ScreenRect.Min.Y, list.Content.ScreenRect.Min.Y);
        // A movement of 5 each way is still a click. At the end of the list the lowest row spans y
        // from 700 to 900.
        Swipe(new(500, 750), new(505, 755), frames: 1);
        Assert.Equal(["row 5"], heard);
    }

    /// <summary>
    /// One notch down is 200. 50 notches would be 10000 and stop at the end, 600, and turning up
    /// from the start stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 200)]
    [InlineData(-50, 600)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_the_list_under_the_mouse_within_its_ends(float notches, float offset)
    {
        var list = AddList();

        Host.Input.Cursor = new(500, 1000);
        Host.Input.TurnWheel(notches);
        // Gives the list a second to arrive, since the offset is checked after the movement.
        Step(60);

        Assert.Equal(offset, list.Content.AnchoredY, tolerance: 0.5);
    }

    ScrollView AddList()
    {
        var rows = new Column();
        for (var i = 0; i < 6; i++) rows.Add(Listening($"row {i}").Sized(400, 200));
        return Canvas.Add(new ScrollView(rows).Sized(400, 600));
    }

    Button Listening(string name)
    {
        var button = new Button { Name = name };
        button.Clicked += () => heard.Add(name);
        return button;
    }
}
