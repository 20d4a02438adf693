/*
 * Checks the triangles the interface produces and the memory it allocates while doing so. Shapes
 * are judged by their vertices in the captured draw list, without rendering a picture. The
 * allocation tests first let buffers grow, then compare the thread's allocated bytes before and
 * after the same kind of work.
 */
using System.Text;

namespace Stackory.Engine.Tests;

public sealed class PaintingTests : InterfaceTest
{
    /// <summary>
    /// A border of 20 on a picture of 100 puts the inner corners at 0.2 of the texture, which is
    /// how the slicing test finds them.
    /// </summary>
    static readonly Sprite Framed = new("framed", new RenderTexture(100, 100), Rect.Unit, new(100), Border: new(20));

    /// <summary>
    /// A fill of 0.05 is 10 wide and ends inside the border of 20. The ring values are multiples of
    /// an eighth, where the share of the turn equals the share of a square's area.
    /// </summary>
    [Theory]
    [InlineData(FillKind.LeftToRight, 0.05f)]
    [InlineData(FillKind.BottomToTop, 0.6f)]
    [InlineData(FillKind.Ring, 0.125f)]
    [InlineData(FillKind.Ring, 0.75f)]
    [InlineData(FillKind.Ring, 0.875f)]
    public void A_filled_image_covers_that_share_of_its_rectangle(FillKind kind, float fill)
    {
        Canvas.Add(new Image(Framed) { FillKind = kind, Fill = fill }.Sized(200));

        var drawn = Draw();
        // Three indices make a triangle, and half the length of the cross product of two sides is
        // its area. The sum catches gaps and overlaps alike.
        var triangles = drawn.Indices.Select(index => drawn.Vertices[index].Position.XY0).Chunk(3);

        Assert.Equal(fill * 200 * 200, triangles.Sum(t => Vec3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), tolerance: 1);
    }

    /// <summary>
    /// Two borders of 20 need 40. At a height of 35 they no longer fit, and the corner is expected
    /// at half its size, 10, not at the 17.5 that would just fit.
    /// </summary>
    [Theory]
    [InlineData(400, 20)]
    [InlineData(35, 10)]
    public void Sliced_corners_keep_their_size_until_they_no_longer_fit(float height, float corner)
    {
        Canvas.Add(new Image(Framed).Sized(300, height).Pinned(Anchor.BottomLeft));

        Assert.Equal(new(corner), Draw().Vertices.First(vertex => vertex.Uv == new Vec2(0.2f)).Position);
    }

    [Fact]
    public void Children_share_a_batch_and_take_their_parents_alpha_and_clipping()
    {
        var group = Canvas.Add(new Widget { Alpha = 0.5f, Clips = true }.Sized(300));
        // One child is faded by Alpha and the other by its tint. Both must end at 0.5 * 0.5 =
        // 0.25, within the rounding of the packed colour.
        group.Add(new Image(Framed) { Alpha = 0.5f }, new Image(Framed).Tinted(Color.White.WithAlpha(0.5f)));

        var drawn = Draw();

        Assert.Equal(group.ScreenRect, Assert.Single(drawn.Batches).Clip);
        Assert.All(drawn.Vertices, vertex => Assert.Equal(0.25, Color.Unpack(vertex.Color).A, tolerance: 0.01));
    }

    [Fact]
    public void A_busy_screen_with_a_running_counter_allocates_nothing_once_warm()
    {
        var builder = new StringBuilder();
        Canvas.Add(
            new ScrollView(new Column { new Button(Framed), new Label(out var counter, Plain with { Outline = 0.1f }) }).Sized(600),
            new ScreenParticles(new("fx/star") { Rate = 60 }));
        // The press lies inside the scroll view, which spans y from 700 to 1300, and is not
        // released, so held input is part of the measured frames.
        Host.Input.Press(new(500, 1250));

        RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (var i = 0; i < 200; i++)
            {
                // Mixes a sprite, a colour, a changing number and Hebrew letters. Both runs count
                // from 0 to 199, so the second meets no text that the first has not prepared.
                counter.SetText(builder.Clear().Append("<sprite=\"named\" index=1><color=#f55>").Append(i).Append(" שלום"));
                Step();
                Draw();
            }
        }
    }

    [Fact]
    public void A_label_given_room_keeps_its_text_and_takes_longer_ones_without_allocating()
    {
        var label = new Label(Plain, "12");
        label.MakeRoom(16);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Nine characters fit the room for 16 made above, though the label began with two.
        label.SetText("-999.99AB");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Growing the room later must carry the present text over.
        label.MakeRoom(32);
        Assert.Equal("-999.99AB", label.Markup.ToString());
    }
}
