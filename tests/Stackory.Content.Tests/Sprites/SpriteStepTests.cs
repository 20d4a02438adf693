/*
 * Builds small SVG sources with SpriteStep and checks the sprites that come out, the mistakes that
 * are reported and the packing of atlas pages. The constructor writes a `_defs` source with a
 * class and two tones, and each test adds its own pictures through Write before Build reads them.
 * Test state lives in a temporary workspace that Dispose deletes. Packing is tested apart from
 * that, by calling AtlasPacker directly with random sizes.
 */
using CsCheck;
using SkiaSharp;
using Stackory.Content.Sprites;

namespace Stackory.Content.Tests;

public sealed class SpriteStepTests : IDisposable
{
    readonly Workspace workspace = new(Directory.CreateTempSubdirectory("stackory-sprites").FullName);

    public SpriteStepTests() => Write("_defs", "", """
        <g class="plain" fill="#000000" stroke="none"/>
        <defs>
          <linearGradient id="red">
            <stop stop-color="#FF8080"/><stop stop-color="#FF0000"/><stop stop-color="#800000"/>
          </linearGradient>
          <linearGradient id="blue">
            <stop stop-color="#8080FF"/><stop stop-color="#0000FF"/><stop stop-color="#000080"/>
          </linearGradient>
        </defs>
        """);

    public void Dispose() => Directory.Delete(workspace.Root, recursive: true);

    [Fact]
    public void A_variant_reaches_the_game_in_its_tone_with_its_size_and_borders_and_no_dark_fringe()
    {
        Write("parts/top", "", """<rect width="40" height="10" class="plain" fill="var(main)"/>""");
        Write("ui/tile", """viewBox="0 0 40 20" data-scale="2" data-slice="1 2 3 4" data-variants="red blue" """,
            """<use href="parts/top.svg"/>""");
        Build();

        // The host itself is discarded: it is made for what its construction sets up, so it has to
        // come before the static Sprite.Named.
        _ = new Host(new(1000, 2000), new AssetStore(workspace.Built), seed: 1);
        var sprite = Sprite.Named("ui/tile_blue");
        Assert.Equal((new Vec2(40, 20), new Vec4(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        // The rectangle covers only the upper half, and y counts upwards, so 0.75 hits it. The
        // second point lies just outside the top left corner, where the edge colour must go on.
        // The third, in the empty half, must be transparent yet still blue, or smoothing would mix
        // in a dark fringe.
        Assert.Equal([0, 0, 255, 255], Sample(sprite, new(0.5f, 0.75f)));
        Assert.Equal([0, 0, 255, 255], Sample(sprite, new(-0.02f, 1.02f)));
        Assert.Equal([0, 0, 255, 0], Sample(sprite, new(0.5f, 0.25f)));
        Assert.Equal([255, 0, 0, 255], Sample(Sprite.Named("ui/tile_red"), new(0.5f, 0.75f)));
    }

    [Theory]
    [InlineData("", """<rect fill="url(#mauve)"/>""", 2, "'mauve'")]
    [InlineData("", """<rect class="fancy"/>""", 2, "no class 'fancy'")]
    [InlineData("", """<rect fill="var(main)"/>""", 2, "no data-tone")]
    [InlineData("data-variants=\"mauve\"", """<rect fill="url(#tone)"/>""", 2, "no tone 'mauve'")]
    [InlineData("", """<use href="gone.svg"/>""", 2, "no source 'gone.svg'")]
    [InlineData("", """<use href="bad.svg"/>""", 2, "uses itself")]
    [InlineData("", "<g>", 3, "does not match")]
    [InlineData("data-slice=\"5 0 5 0\"", "", 1, "no middle")]
    [InlineData("data-slice=\"1 2\"", "", 1, "takes 4")]
    [InlineData("data-scale=\"300\"", "", 1, "pixels")]
    public void A_mistake_is_reported_with_its_file_line_and_cause(string attributes, string body, int line, string cause)
    {
        Write("bad", $"""viewBox="0 0 10 10" {attributes}""", body);

        // The step may wrap the failure in other exceptions, so the innermost one is checked.
        var mistake = Assert.IsType<ContentException>(Record.Exception(Build)?.GetBaseException());
        Assert.Contains($"bad.svg({line})", mistake.Message);
        Assert.Contains(cause, mistake.Message);
    }

    [Fact]
    public void Packed_pictures_keep_their_margins_from_each_other_and_stay_on_the_page()
    {
        // Mixing small sides with sides up to the largest gives both crowded pages and pictures
        // that need much of a page.
        var side = Gen.OneOf(Gen.Int[1, 300], Gen.Int[1, AtlasPacker.LargestPicture]);
        Gen.Select(side, side, (width, height) => new SKSizeI(width, height)).Array[1, 40].Sample(sizes =>
        {
            var places = AtlasPacker.Pack(sizes);
            Assert.Equal(sizes, places.Select(place => place.Rect.Size));
            foreach (var (index, place) in places.Index())
            {
                Assert.True(SKRectI.Create(AtlasPacker.PageSize, AtlasPacker.PageSize).Contains(WithMargin(place)));
                // Comparing with earlier places only still covers each pair once. Both rectangles
                // are widened, so neighbours lie at least twice the padding apart.
                Assert.DoesNotContain(places[..index],
                    other => other.Page == place.Page && WithMargin(other).IntersectsWith(WithMargin(place)));
            }
        });

        static SKRectI WithMargin(AtlasPlace place) => SKRectI.Inflate(place.Rect, AtlasPacker.Padding, AtlasPacker.Padding);
    }

    void Build() => new SpriteStep().Build(workspace, new ContentOutput(workspace.Built));

    void Write(string name, string attributes, string body)
    {
        var file = new FileInfo(Path.Combine(workspace.Sources, "sprites", name + ".svg"));
        file.Directory?.Create();
        File.WriteAllLines(file.FullName, [$"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>""", body, "</svg>"]);
    }

    static byte[] Sample(Sprite sprite, Vec2 at)
    {
        var page = Assert.IsType<ImageTexture>(sprite.Texture);
        var uv = sprite.Uv.Min + sprite.Uv.Size * at;
        // Rows are stored from the top while v counts from the bottom: v = 0.75 on a page 1000
        // high is row 250. Each texel takes four bytes.
        var texel = (int)((1 - uv.Y) * page.Height) * page.Width + (int)(uv.X * page.Width);
        return page.Decode()[(texel * 4)..(texel * 4 + 4)];
    }
}
