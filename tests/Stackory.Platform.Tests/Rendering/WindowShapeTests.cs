/*
 * Draws a scene into an offscreen window that is wider or taller than the canvas and compares
 * single pixels with the expected colours. Both tests hand their points to Shows, which steps the
 * host, captures the window and shifts the points by the margin beside the canvas.
 */
namespace Stackory.Platform.Tests;

/// <summary>A window of another shape than the canvas: the world fills it, and the interface keeps to the canvas in its middle.</summary>
public sealed class WindowShapeTests : PictureTest
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    public void The_world_goes_on_beside_the_canvas_at_the_same_scale(int across, int up)
    {
        using var window = new OffscreenCamera(Side * across, Side * up, smooth: false, canvas: Host.CanvasSize);
        // With across 2 and up 1, longer is (1, 0) and the margin is half a Side to the left. At
        // 10 units of canvas to one of the world, the green square at x 15 shows at 100 + 150 =
        // 250, past the canvas's edge at 200.
        var (longer, margin) = (new Vec2(across - 1, up - 1), new Vec2(across - 1, up - 1) * Side / 2);
        Square(Red, new(5, 6, 10));
        Square(Green, new Vec3(longer * 15, 10));
        Square(Blue, new Vec3(longer * -15, 10));

        Shows(window, margin, (150, 160, Red), (100 + longer.X * 150, 100 + longer.Y * 150, Green), (100 - longer.X * 150, 100 - longer.Y * 150, Blue));
    }

    [Fact]
    public void Beside_the_canvas_only_a_widget_that_fills_the_window_is_drawn()
    {
        using var window = new OffscreenCamera(Side * 2, Side, smooth: false, canvas: Host.CanvasSize);
        var canvas = World.Root.Add(new Canvas());
        canvas.Add(new Image(Pictures.White).Sized(60).At(100, -60).Tinted(Blue));
        // The image reaches past the canvas's right edge at 200, so it shows at 190 but is cut off
        // by 220.
        Shows(window, new(100, 0), (190, 40, Blue), (220, 40, Sky), (-50, 100, Sky));

        canvas.Add(new Image(Pictures.White).Stretched().FillingWindow().Tinted(Color.Black.WithAlpha(0.5f)));
        Shows(window, new(100, 0), (190, 40, Half(Blue)), (220, 40, Half(Sky)), (-50, 100, Half(Sky)));
    }

    static Color Half(Color color) => new(color.R / 2, color.G / 2, color.B / 2);

    /// <param name="margin">Where the canvas begins, in pixels; points are in canvas units.</param>
    void Shows(OffscreenCamera window, Vec2 margin, params (float X, float Y, Color Color)[] points)
    {
        Host.Step(1 / 60f);
        using var picture = window.Capture(Host);
        // Points count upwards from the bottom and the picture's rows downwards from the top,
        // hence the flipped y.
        foreach (var (x, y, color) in points) AssertNear(color, picture.GetPixel((int)(margin.X + x), picture.Height - 1 - (int)(margin.Y + y)));
    }
}
