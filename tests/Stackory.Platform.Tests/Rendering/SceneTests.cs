/*
 * Renders small scenes off screen and checks single pixels or whole pictures. Most tests place
 * squares before the base class's camera, step and draw a frame, and compare colours at points
 * whose place follows from simple geometry: at z = 10 a unit is 10 pixels, so x 5, y 6 is seen at
 * (150, 160). Tests of shadows, sections and freed buffers draw many frames first, because the
 * renderer treats things that stay unchanged, or unseen, differently after a while. World and its
 * lighting are reached statically, so helpers can change the scene without being handed it.
 */
namespace Stackory.Platform.Tests;

public sealed class SceneTests : PictureTest
{
    [Fact]
    public void Things_are_drawn_where_the_camera_says_they_are()
    {
        Square(Red, new(5, 6, 10));
        // The other two points are the square's mirror images, left to right and top to bottom, so
        // a flipped picture fails.
        AssertShows((150, 160, Red), (50, 160, Sky), (150, 40, Sky));

        Camera.LocalPosition = new(-1, 3, 2);
        Camera.LocalAngles = new(-10, 20, 15);
        // With the camera moved and tilted, the place is no longer worked out by hand: the
        // camera's own projection has to agree with what is drawn.
        var point = Camera.WorldToScreen(new(5, 6, 10));
        AssertShows((point.X, point.Y, Red));
    }

    [Fact]
    public void A_picture_stands_upright()
    {
        // The texture counts rows from the top, so red and green are its upper row and blue its
        // lower one. The points checked count from the bottom.
        Square(Color.White, new(0, 0, 10), 20).Material?.MainTexture = Pictures.Paint(2, (x, y) => y > 0 ? Blue : x > 0 ? Green : Red);
        AssertShows((50, 150, Red), (150, 150, Green), (50, 50, Blue));
    }

    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(180, 1, false, false)]
    [InlineData(180, 1, true, true)]
    [InlineData(0, -1, false, true)]
    [InlineData(180, -1, false, false)]
    public void Only_fronts_are_seen_even_in_a_mirror(float turn, float mirror, bool doubleSided, bool seen)
    {
        // A negative scale reverses the winding of the triangles as seen on screen. The cases with
        // -1 therefore fail if the renderer does not allow for it when it drops the backs.
        var square = Square(Red, new(0, 0, 10));
        (square.LocalAngles, square.LocalScale) = (new(0, turn, 0), new(4 * mirror, 4, 4));
        square.Material?.DoubleSided = doubleSided;
        AssertShows((100, 100, seen ? Red : Sky));
    }

    [Fact]
    public void A_mesh_is_drawn_while_any_of_it_is_in_view_on_a_layer_that_is_seen()
    {
        // This square spans x from -13 to -9, so only a strip 10 pixels wide is in view although
        // its middle is not.
        Square(Red, new(-11, 0, 10));
        Square(Green, new(0, 0, 10)).Layer = 3;
        Square(Blue, new(0, 0, -10));
        Camera.LayerMask = 1;
        AssertShows((5, 100, Red), (100, 100, Sky));
        // The square on an unseen layer and the one behind the camera must not even be uploaded.
        Assert.Equal(1, Film.Renderer.MeshesOnGpu);
    }

    [Theory]
    [InlineData(10, 0.01f)]
    [InlineData(40000, 2)]
    public void The_nearer_of_two_close_surfaces_wins_at_any_distance(float distance, float gap)
    {
        Camera.Far = 50000;
        // Sizes grow with the distance, so the picture is alike in every case: red covers pixels
        // 50 to 150 and green everything. Green is drawn later, so red stays in front only if
        // depth can tell 40000 from 40002.
        Square(Red, new(0, 0, distance), distance);
        Square(Green, new(0, 0, distance + gap), distance * 2).Material?.Queue += 1;
        AssertShows((100, 100, Red), (60, 140, Red), (20, 100, Green));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void Meshes_that_meet_at_one_depth_keep_their_order_when_a_material_is_drawn_together(float apart, bool redWins)
    {
        // The first red square is drawn first, being nearest. The second one is drawn after the green one, in the same place,
        // and wins where both come out at one depth. Drawn along with the first, it would lose.
        var first = Square(Red, new(-6, 6, 5), 2);
        Square(Green, new(0, 0, 10));
        // Sharing a material is what lets the two red squares be drawn together. At 0 apart the
        // second lies exactly on the green one and has to come after it. At 8 it spans x 6 to 10,
        // clear of green's -2 to 2, so the order makes no difference to the picture.
        Square(Red, new(apart, 0, 10)).Material = first.Material;
        AssertShows((100, 100, redWins ? Red : Green), (100 + apart * 10, 100, Red));
    }

    [Fact]
    public void A_sky_drawn_about_the_camera_shows_far_from_its_node_and_sends_only_what_is_in_view()
    {
        // One patch of sky ahead of the camera and one behind it, and the node and the world's middle far behind the camera.
        var sky = new Mesh();
        foreach (var ahead in (ReadOnlySpan<float>)[1, -1])
            sky.AddQuad(Corner(-1, -1, ahead), Corner(-1, 1, ahead), Corner(1, 1, ahead), Corner(1, -1, ahead));
        World.Root.Add(new MeshNode(sky, new(Assets.Shader("stars")) { Color = Red }) { AroundCamera = 40000, LocalPosition = new(0, 0, -900) });
        (Camera.Far, Camera.LocalPosition) = (60000, new(0, 0, 5000));

        AssertShows((100, 100, Red));
        for (var frame = 0; frame < 6; frame++) Film.Draw(Host);
        // One quad is two triangles, so the patch behind the camera must have been left out.
        Assert.Equal(2, Film.WorldDrawn.Triangles);

        // Multiplying x by the direction turns the rear patch about the vertical axis instead of
        // mirroring it, so both patches face the camera in the middle.
        static Vertex Corner(float x, float y, float ahead) => new(new Vec3(x * ahead, y, ahead) * 0.1f, Vec3.Up, default);
    }

    [Fact]
    public void Glass_is_layered_from_the_back_and_glow_adds_up()
    {
        // The glass is added nearest first, so drawing in the order of adding would give a
        // different colour. From the back, blue becomes (0, 0.5, 0.5) under the green and (0.5,
        // 0.25, 0.25) under the red. The additive square only adds its 0.5 of red to the blue.
        Square(Red.WithAlpha(0.5f), new(0, 0, 8));
        Square(Green.WithAlpha(0.5f), new(0, 0, 9));
        Square(Blue, new(0, 0, 10), 20);
        Square(Red.WithAlpha(0.5f), new(-6, 0, 9)).Material?.Blend = Blend.Additive;
        AssertShows((100, 100, new(0.5f, 0.25f, 0.25f)), (33, 100, new(0.5f, 0, 1)));
    }

    [Fact]
    public void Shadows_fall_away_from_the_sun_even_from_outside_the_shadow_area()
    {
        var (lighting, lit, shaded) = (World.Lighting, new Color(0.8f, 0.8f, 0.8f), new Color(0.5f, 0.5f, 0.5f));
        (lighting.SunDirection, lighting.SunColor) = (new(0.8f, 0, 0.6f), new(0.5f, 0.5f, 0.5f));
        (lighting.Shadows, lighting.ShadowArea) = (true, Bounds.Around(new(0, 0, 10), new(20, 20, 2)));
        var wall = Square(Color.White, new(0, 0, 10), 20, "lit");
        wall.Material?.Keywords.Add("HAS_SHADOWS");
        // The sun's light goes 100 units along (0.8, 0, 0.6), which is (80, 0, 60), from this
        // caster to (5, 4, 10) on the wall, seen at (150, 140). The caster itself is behind the
        // camera and far outside the shadow area.
        var caster = Square(Red, new(5 - 80, 4, 10 - 60));
        // Sunlight meets the wall at a cosine of 0.6 and adds 0.5 × 0.6 = 0.3, which makes 0.8
        // where it is lit and 0.5 in shade.
        AssertShows((150, 140, shaded), (150, 60, lit), (50, 140, lit));

        wall.ReceivesShadows = false;
        AssertShows((150, 140, lit));
        (wall.ReceivesShadows, caster.CastsShadows) = (true, false);
        AssertShows((150, 140, lit));
    }

    [Fact]
    public void The_shadows_of_casters_that_stand_still_follow_them_when_they_move_or_go()
    {
        var (lit, shaded) = ShadowedWall();
        var (still, moving) = (Square(Red, new(5 - 80, 4, 10 - 60)), Square(Red, new(-5 - 80, 4, 10 - 60)));
        void Settle()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // Asking to edit the mesh, though nothing is written, marks it as changed in each
                // frame. The square thus counts as moving while its shadow stays where the checks
                // expect it.
                _ = moving.Mesh!.Edit();
                Film.Draw(Host);
            }
        }

        Settle();
        AssertShows((150, 140, shaded), (50, 140, shaded), (150, 60, lit));
        // Moving from y 4 to -4 takes the shadow from pixel row 140 to 60. It is checked in the
        // very next frame, where a stored shadow of the old place would still show, and again once
        // things have settled.
        still.LocalPosition += new Vec3(0, -8, 0);
        AssertShows((150, 140, lit), (150, 60, shaded), (50, 140, shaded));
        Settle();
        AssertShows((150, 140, lit), (150, 60, shaded));
        // Removing the still caster must take its shadow away at once and leave the moving one's
        // alone.
        still.Active = false;
        AssertShows((150, 60, lit), (50, 140, shaded));
    }

    [Fact]
    public void A_caster_that_comes_to_rest_after_others_casts_its_shadow_beside_theirs()
    {
        var (lit, shaded) = ShadowedWall();
        Square(Red, new(5 - 80, 4, 10 - 60));
        void Settle()
        {
            for (var frame = 0; frame < 60; frame++) Film.Draw(Host);
        }

        Settle();
        AssertShows((150, 140, shaded), (150, 60, lit));
        // This caster arrives once the first one's shadow has had 60 frames to settle, so its own
        // must be added without losing that one.
        Square(Red, new(5 - 80, -4, 10 - 60));
        Settle();
        AssertShows((150, 140, shaded), (150, 60, shaded), (50, 60, lit));
    }

    [Fact]
    public void A_caster_that_moves_over_the_shadows_of_still_ones_takes_its_own_shadow_along()
    {
        var (lit, shaded) = ShadowedWall();
        Square(Red, new(5 - 80, 4, 10 - 60));
        var moving = Square(Red, new(-5 - 80, 4, 10 - 60));
        for (var frame = 0; frame < 60; frame++)
        {
            _ = moving.Mesh!.Edit();
            Film.Draw(Host);
        }

        AssertShows((50, 140, shaded), (150, 140, shaded), (50, 60, lit));
        // Four steps of -2 take the shadow from row 140 down to row 60 on the left, with a frame
        // drawn at each. The place it left must be lit again, and the still caster's shadow on the
        // right must not change.
        for (var step = 0; step < 4; step++)
        {
            moving.LocalPosition += new Vec3(0, -2, 0);
            Film.Draw(Host);
        }
        AssertShows((50, 140, lit), (50, 60, shaded), (150, 140, shaded), (150, 60, lit));
    }

    /// <summary>A wall that only receives shadows, under a sun that throws those of casters far off to its left onto it.</summary>
    static (Color Lit, Color Shaded) ShadowedWall()
    {
        var lighting = World.Lighting;
        (lighting.SunDirection, lighting.SunColor) = (new(0.8f, 0, 0.6f), new(0.5f, 0.5f, 0.5f));
        (lighting.Shadows, lighting.ShadowArea) = (true, Bounds.Around(new(0, 0, 10), new(20, 20, 2)));
        var wall = Square(Color.White, new(0, 0, 10), 20, "lit");
        wall.Material?.Keywords.Add("HAS_SHADOWS");
        // Casters are left to the tests, so a test decides by itself which of them move and which
        // stand still.
        wall.CastsShadows = false;
        return (new(0.8f, 0.8f, 0.8f), new(0.5f, 0.5f, 0.5f));
    }

    [Fact]
    public void Fog_thickens_between_its_two_distances()
    {
        // At distance 100 the square is halfway from 50 to 150, so it is half its own red and half
        // the fog's blue.
        var lighting = World.Lighting;
        (lighting.Fog, lighting.FogColor, lighting.FogStart, lighting.FogEnd) = (true, Blue, 50, 150);
        Square(Red, new(0, 0, 100)).Material?.Keywords.Add("HAS_FOG");
        AssertShows((100, 100, new(0.5f, 0, 0.5f)));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(150, false)]
    [InlineData(900, false)]
    [InlineData(10.3f, true)]
    [InlineData(900, true)]
    public void A_tile_never_takes_colour_from_its_neighbours(float distance, bool smooth)
    {
        using var film = new OffscreenCamera(Side, Side, smooth);
        var square = Square(Color.White, new(0, 0, distance), 18);
        var source = Assets.Shader("unlit").Source.Replace("sampleTexture(_MainTex, vUv)", "sampleTile(_MainTex, vUv, 32.0)");
        square.Material?.Shader = new("tiles", source);
        // The texture is a grid of 32 by 32 tiles of 16 pixels, all red but one. That tile is row
        // 30 from the top and so row 1 from the bottom, which is where the texture coordinates set
        // below point, from 1/32 to 2/32 both ways.
        square.Material?.MainTexture = Pictures.Paint(512, (x, y) => (x / 16, y / 16) == (1, 30) ? Green : Red);
        foreach (ref var vertex in square.Mesh!.Edit()) vertex.Uv = (vertex.Uv + Vec2.One) / 32;
        Camera.Background = Blue;
        using var picture = film.Capture(Host);
        // Some pure green must be there, or a picture without the square would pass the next
        // check. After that, any trace of red on a blue background can only have come from a
        // neighbouring tile.
        Assert.Contains(SKColors.Lime, picture.Pixels);
        Assert.All(picture.Pixels.Distinct(), pixel => Assert.Equal(0, pixel.Red));
    }

    [Fact]
    public void The_post_effect_works_on_the_upright_picture()
    {
        Square(Red, new(5, 6, 10));
        // The effect halves every colour. An upside-down result would swap the red square's point
        // with the one of plain sky below it.
        Camera.PostEffect = new(Assets.Shader("unlit")) { Color = new(0.5f, 0.5f, 0.5f) };
        AssertShows((150, 160, new(0.5f, 0, 0)), (150, 40, new(0.1f, 0.1f, 0.1f)));
    }

    [Fact]
    public void A_changed_mesh_is_drawn_anew_and_a_forgotten_one_is_freed()
    {
        var square = Square(Red, new(0, 0, 10));
        AssertShows((100, 100, Red));
        // One unit in the mesh is four in the world, as the square is scaled by 4, so its middle
        // moves from pixel 100 to 140.
        foreach (ref var vertex in square.Mesh!.Edit()) vertex.Position += Vec3.Right;
        AssertShows((100, 100, Sky), (140, 100, Red));

        square.Active = false;
        // The mesh is out of sight long enough to be freed, and it must then be uploaded again,
        // with its edit, when the node returns.
        for (var frame = 0; frame < 400; frame++) Film.Draw(Host);
        Assert.Equal(0, Film.Renderer.MeshesOnGpu);
        square.Active = true;
        AssertShows((140, 100, Red));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(130, 1)]
    [InlineData(250, -1)]
    public void A_large_mesh_looks_the_same_once_it_is_drawn_by_sections(float turn, float mirror)
    {
        var heap = Square(Color.White, new(6, -3, 14), 1, "lit");
        var (face, mesh, random) = (heap.Mesh!, new Mesh(), new Random(1));
        // The seeded quads mostly face along the axes, and every seventh is tilted, so sections
        // have to cope with both. The square's own mesh serves as the stamp for them all.
        for (var i = 0; i < 3000; i++)
        {
            var facing = i % 7 == 0 ? Quat.Euler(30, i, 0) : Quat.Euler(random.Next(4) * 90, random.Next(4) * 90, 0);
            var place = new Vec3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 30 - new Vec3(15);
            mesh.Append(face, Matrix.CreateFromQuaternion(facing) * Matrix.CreateTranslation(place));
        }
        (heap.Mesh, heap.LocalAngles, heap.LocalScale, World.Lighting.Shadows) = (mesh, new(0, turn, 0), new(mirror, 1, 1), true);
        heap.Material?.Keywords.Add("HAS_SHADOWS");

        // The first picture is taken before the mesh has been drawn at all, and the second after
        // ten more frames of it unchanged. The turned and mirrored cases check that sections are
        // chosen by the side really seen.
        using var whole = Film.Capture(Host);
        for (var frame = 0; frame < 10; frame++) Film.Draw(Host);
        using var bySections = Film.Capture(Host);
        // A few pixels may differ, where surfaces meet, out of 40,000.
        Assert.InRange(whole.Pixels.Zip(bySections.Pixels).Count(pair => pair.First != pair.Second), 0, 3);
    }

    [Fact]
    public void Meshes_that_come_back_into_each_others_freed_buffers_look_as_they_did()
    {
        // Different seeds make the heaps differ, so data left behind by one would show in the
        // other's picture.
        var (left, right) = (Heap(new(-5, 0, 14), seed: 1), Heap(new(5, 0, 14), seed: 2));
        for (var frame = 0; frame < 10; frame++) Film.Draw(Host);
        using var before = Film.Capture(Host);

        // Once both are forgotten, the one that comes back first takes the buffers and the sections' room that the other left.
        (left.Active, right.Active) = (false, false);
        for (var frame = 0; frame < 400; frame++) Film.Draw(Host);
        left.Active = true;
        for (var frame = 0; frame < 10; frame++) Film.Draw(Host);
        right.Active = true;
        for (var frame = 0; frame < 10; frame++) Film.Draw(Host);
        using var after = Film.Capture(Host);
        // The scene is the same as before, so every pixel must match exactly.
        Assert.Equal(before.Pixels, after.Pixels);
    }

    /// <summary>
    /// Replaces a square's mesh with 1000 copies of it in quarter turns, strewn through a cube of 8
    /// units around the node. The same seed gives the same heap.
    /// </summary>
    MeshNode Heap(Vec3 position, int seed)
    {
        var heap = Square(Color.White, position, 1, "lit");
        var (face, mesh, random) = (heap.Mesh!, new Mesh(), new Random(seed));
        for (var i = 0; i < 1000; i++)
        {
            var facing = Quat.Euler(random.Next(4) * 90, random.Next(4) * 90, 0);
            var place = new Vec3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 8 - new Vec3(4);
            mesh.Append(face, Matrix.CreateFromQuaternion(facing) * Matrix.CreateTranslation(place));
        }
        heap.Mesh = mesh;
        return heap;
    }

    // The square's middle is 10 from the camera: cleared within a third of 60, out of reach of 6.
    [Theory]
    [InlineData(0, false)]
    [InlineData(6, false)]
    [InlineData(60, true)]
    public void Clouds_clear_only_near_the_camera_and_only_while_they_are_clearing(float clearing, bool isClear)
    {
        var cloud = Square(Color.White, new(0, 0, 10), shader: "cloud");
        cloud.Material?.Set("_Clearing", clearing);
        // The keyword is on only while the value is above 0, so the first case draws the cloud
        // with the clearing switched off altogether.
        cloud.Material?.SetKeyword("CLEARING", clearing > 0);
        Host.Step(1 / 60f);
        using var picture = Film.Capture(Host);
        // The corner pixel is outside the cloud and shows plain sky, so an equal middle means that
        // nothing of the cloud is left there.
        Assert.Equal(isClear, picture.GetPixel(100, 100) == picture.GetPixel(0, 0));
    }

    [Fact]
    public void A_broken_shader_is_reported_with_its_name()
    {
        Square(Red, new(0, 0, 10)).Material?.Shader = new("wobble", "nonsense");
        // Creating the shader does not fail. The error comes when a frame first needs it, which is
        // why its name has to be in the message.
        Assert.Contains("wobble", Assert.Throws<InvalidDataException>(() => Film.Draw(Host)).Message);
    }
}
