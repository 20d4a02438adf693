/*
 * Draws canvases and render textures over a small world and checks pixels of the result. The base
 * class supplies the host, the main camera and a picture of 200 by 200 pixels, and the constructor
 * adds the canvas that the tests fill. Images are placed from the canvas's middle, but points are
 * checked from its lower left corner, so an image at (-50, 50) is looked for around (50, 150).
 * Tests of render textures add a second camera and keep the main one from drawing the world.
 */
namespace Stackory.Platform.Tests;

public sealed class OverlayTests : PictureTest
{
    readonly Canvas canvas;

    public OverlayTests() => canvas = World.Root.Add(new Canvas());

    [Fact]
    public void Images_are_tinted_greyed_and_see_through_over_the_world()
    {
        // The upper half is green and the lower white, so one image shows both what a tint does to
        // a colour and that the picture is upright.
        var sprite = Sprite.Of(Pictures.Paint(2, (_, y) => y == 0 ? Green : Color.White));
        canvas.Add(
            new Image(sprite).Sized(40).At(-50, 50).Tinted(new(1, 0.5f, 0)),
            new Image(sprite) { Greyscale = true }.Sized(40).At(50, 50),
            new Image(Pictures.White).Sized(40).At(0, -50).Tinted(Red.WithAlpha(0.5f)));
        // Green times the tint gives (0, 0.5, 0) above, and white gives the tint itself below.
        // Half of red over the sky's 0.2 gives 0.5 + 0.1 = 0.6 for red and 0.1 for the others.
        AssertShows((50, 160, new(0, 0.5f, 0)), (50, 140, new(1, 0.5f, 0)), (150, 160, new(0.59f, 0.59f, 0.59f)), (100, 50, new(0.6f, 0.1f, 0.1f)));
    }

    [Fact]
    public void A_render_texture_is_upright_and_has_no_dark_fringe_when_enlarged()
    {
        var texture = new RenderTexture(25, 25);
        World.Root.Add(new Camera { FieldOfView = 90, Target = texture });
        (Camera.LayerMask, Camera.Background) = (0, Red);
        Square(new(1, 1, 0), new(5, 5, 10), 6);
        Square(new(1, 1, 0, 0.5f), new(-5, -5, 10), 6);
        canvas.Add(new TextureView(texture).Stretched());

        AssertShows((150, 150, new(1, 1, 0)), (50, 50, new(1, 0.5f, 0)), (150, 50, Red));
        using var picture = Film.Capture(Host);
        // Both the background and the squares have full red, so it should be full everywhere. An
        // edge blended with the black of empty texels when the 25 pixels are stretched to 200
        // would show as less.
        Assert.InRange(picture.Pixels.Min(pixel => pixel.Red), 253, 255);
    }

    [Fact]
    public void A_render_texture_keeps_the_nearer_of_two_surfaces()
    {
        var texture = new RenderTexture(50, 50);
        World.Root.Add(new Camera { FieldOfView = 90, Target = texture });
        Camera.LayerMask = 0;
        Square(Red, new(0, 0, 10), 10);
        // The later queue has the farther square drawn last, so only a depth test in the texture
        // can keep the red one in front.
        Square(Green, new(0, 0, 11), 20).Material?.Queue += 1;
        canvas.Add(new TextureView(texture).Stretched());
        AssertShows((100, 100, Red), (20, 100, Green));
    }

    [Fact]
    public void The_interface_is_not_graded_with_the_world()
    {
        Square(Red, new(5, 6, 10));
        Camera.PostEffect = new(Assets.Shader("unlit")) { Color = new(0.5f, 0.5f, 0.5f) };
        canvas.Add(new Image(Pictures.White).Sized(40).At(-50, -50));
        // The effect halves red in the world to 0.5, and the white image must stay white.
        AssertShows((150, 160, new(0.5f, 0, 0)), (50, 50, Color.White));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_that_reads_the_pixel_under_it_grades_the_world_alone(bool intoTexture)
    {
        // Where the shader is compiled with IN_PLACE it reads the pixel beneath it, and otherwise
        // it samples a texture as before. Both ways have to give the same picture.
        var reading = "\n#ifdef IN_PLACE\npicturePixel()\n#else\nsampleTexture(_MainTex, vUv)\n#endif\n";
        var source = Assets.Shader("unlit").Source.Replace("sampleTexture(_MainTex, vUv)", reading);
        var effect = new Material(new("grade", source)) { Color = new(0.5f, 0.5f, 0.5f) };
        if (intoTexture)
        {
            var texture = new RenderTexture(50, 50);
            World.Root.Add(new Camera { FieldOfView = 90, Target = texture, Background = Sky, PostEffect = effect });
            // The main camera sees no layer here, so the world reaches the screen only through the
            // graded texture.
            Camera.LayerMask = 0;
            canvas.Add(new TextureView(texture).Stretched());
        }
        else Camera.PostEffect = effect;
        Square(Red, new(5, 6, 10));
        canvas.Add(new Image(Pictures.White).Sized(40).At(-50, -50));
        AssertShows((150, 160, new(0.5f, 0, 0)), (150, 40, new(0.1f, 0.1f, 0.1f)), (50, 50, Color.White));
    }

    [Fact]
    public void Letters_that_are_first_used_later_are_drawn_too()
    {
        var label = canvas.Add(new Label(new("Nunito-Black", 160) { Color = Green }, "O").Stretched());
        AssertShows((100, 100, Sky));
        label.Text = "I";
        AssertShows((100, 100, Green), (140, 100, Sky));
    }

    [Fact]
    public void A_frame_in_which_nothing_new_appears_allocates_nothing()
    {
        (World.Lighting.Shadows, Camera.PostEffect) = (true, new(Assets.Shader("unlit")));
        World.Root.Add(new Camera { Target = new(20, 20) });
        // Alpha alternates between 0.5 and 1.5, so see-through and solid squares take turns and
        // both ways of drawing are measured.
        for (var i = 0; i < 20; i++) Square(Red.WithAlpha(i % 2 + 0.5f), new(0, 0, 10 + i), shader: "lit").Material?.Keywords.Add("HAS_SHADOWS");
        canvas.Add(new Image(Pictures.White).Sized(40), new Label(new("Nunito-Black", 40), "Hi").Stretched());

        // The least of several frames, since the runtime allocates now and then as it recompiles hot code.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Film.Draw(Host);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }
}
