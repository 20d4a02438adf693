/*
 * Checks the screen rectangles that anchoring, scaling and rows produce, against numbers worked
 * out by hand. Coordinates start at the lower left and y grows upward.
 */
namespace Stackory.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchored_widgets_follow_their_parent_when_it_is_resized()
    {
        var panel = Canvas.Add(new Widget
        {
            new Widget().Sized(100, 50).Pinned(Anchor.TopRight, -10, -20).As(out var corner),
            new Widget().Stretched(10, 20, 30, 40).As(out var filling),
            new Widget().Across(Anchor.Bottom, height: 60, y: 5, margin: 25).As(out var band),
        }.Sized(400, 400).Pinned(Anchor.BottomLeft));
        // The top right corner of the 400 panel less (10, 20) is (390, 380), and the size of 100
        // by 50 gives the rest. Asking before the resize also shows that a rectangle already read
        // is not kept afterwards.
        Assert.Equal(Box(290, 330, 390, 380), corner.ScreenRect);

        panel.Size = new(600, 800);

        Assert.Equal(Box(490, 730, 590, 780), corner.ScreenRect);
        // The margins are left, top, right and bottom in that order: 600 - 30 = 570 and 800 - 20 =
        // 780.
        Assert.Equal(Box(10, 40, 570, 780), filling.ScreenRect);
        Assert.Equal(Box(25, 5, 575, 65), band.ScreenRect);
    }

    [Fact]
    public void A_widget_put_at_a_screen_position_is_there_under_a_scaled_parent()
    {
        var child = Canvas.Add(new Widget().Sized(200).At(100, 0).Scaled(2)).Add(new Widget().At(Anchor.TopLeft));

        child.Position = new(500, 1000, 0);

        // The parent's centre is at (600, 1000) and its doubled size spans 400, so its top left
        // corner is at (400, 1200). The target lies (100, -200) from there, which the scale of 2
        // halves.
        Assert.Equal(new(50, -100), child.AnchoredPosition);
    }

    [Fact]
    public void A_row_closes_up_around_hidden_children_and_makes_room_for_a_longer_text()
    {
        var row = Canvas.Add(new Row(gap: 10)
        {
            new Widget().Sized(50).Hidden(),
            new Label(out var label, Plain.Left(), "1"),
            new Widget().Sized(60).As(out var icon),
        }.Pinned(Anchor.Left));

        label.Text = "1234567";
        // The row is laid out anew for the longer text in this frame. The hidden child must cost
        // neither its 50 nor a gap, so the label starts at 0.
        Step();

        Assert.Equal(0, label.TextScreenRect.Min.X, tolerance: 0.01);
        Assert.Equal(label.PreferredWidth + 10, icon.ScreenRect.Min.X, tolerance: 0.01);
        Assert.Equal(icon.ScreenRect.Max.X, row.Width, tolerance: 0.01);
    }

    static Rect Box(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}
