/*
 * Runs small picture and model recipes from source text to finished pixels and triangles. Paint
 * and Model both write their text to one file in a temporary workspace. Model also looks up tiles
 * in the atlas, so a test adds a tile before building a model that names it. xUnit makes a new
 * instance for each case, so workspace and atlas start empty every time, and Dispose deletes the
 * folder.
 */
using Stackory.Content.Art;

namespace Stackory.Content.Tests;

public sealed class RecipeTests : IDisposable
{
    readonly Workspace workspace = new(Directory.CreateTempSubdirectory("stackory-art").FullName);
    readonly TileAtlas atlas = new(tilesPerSide: 4);

    public void Dispose() => Directory.Delete(workspace.Root, recursive: true);

    [Fact]
    public void A_side_shows_its_picture_upright_and_the_right_way_round()
    {
        atlas.Add("sign", Paint("""
            pattern corner
              fill $1
              key k $2
              at 0 0
              |kkkk
              |kkkk
            picture sign corner 0000ff ff0000
            """));
        foreach (var (side, yaw) in ((string, float)[])[("-z", 0), ("-x", 90), ("+z", 180), ("+x", 270)])
        {
            var seen = Preview.Draw(Model($"model m\n  box 0 0 0 16 16 16 00ff00 {side}=sign"), atlas.Picture, size: 32, yaw, pitch: 0);
            // Drawn at 32, pixel 3 falls on picture pixel 1, inside the red mark of 4 by 2, and
            // pixel 28 on 14, outside it. A mirrored or upside-down picture would bring red to one
            // of the two corners that must be blue.
            Assert.True(seen[3, 3] is { R: > 0.5f, G: 0, B: 0 }, $"the top left of {side}");
            Assert.All([seen[28, 3], seen[3, 28]], pixel => Assert.True(pixel is { R: 0, G: 0, B: > 0.5f }, side));
        }
    }

    /// <summary>
    /// A box has 6 faces of 2 triangles, 12 in all, and loses its underside only if that lies on
    /// the ground. Two stacked boxes lose both touching faces: 24 - 4 = 20. Three boxes give 36 - 4
    /// - 2 = 30, because the lower two together cover the underside of the upper one; with a gap of
    /// 1 between them no face is fully covered, so 36 remain.
    /// </summary>
    [Theory]
    [InlineData("box 0 0 0 16 16 16 fff", "anywhere", 12)]
    [InlineData("box 0 0 0 16 16 16 fff", "on the ground", 10)]
    [InlineData("box 0 8 0 16 8 16 fff", "on the ground", 12)]
    [InlineData("box 0 8 0 16 8 16 fff\n  box 4 0 4 8 8 8 fff taper=0.5", "from above", 18)]
    [InlineData("repeat 2 0 8 0 box 0 0 0 8 8 8 fff", "anywhere", 20)]
    [InlineData("box 0 0 0 16 16 16 fff\n  ball 4 4 4 8 8 8 fff", "anywhere", 12)]
    [InlineData("mirror xz box 0 0 0 2 2 2 fff taper=0", "anywhere", 24)]
    [InlineData("box 0 0 0 8 8 8 fff\n  box 8 0 0 8 8 8 fff\n  box 4 8 0 8 8 8 fff", "anywhere", 30)]
    [InlineData("box 0 0 0 8 8 8 fff\n  box 9 0 0 8 8 8 fff\n  box 4 8 0 8 8 8 fff", "anywhere", 36)]
    public void Only_faces_that_can_be_seen_are_built(string body, string seen, int triangles) =>
        Assert.Equal(
            triangles * 3,
            Model($"model m\n  {body}", standsOnGround: seen == "on the ground", seenFromAbove: seen == "from above").Indices.Length);

    [Fact]
    public void A_patch_laid_flush_on_a_box_stands_proud_of_it_so_that_it_cannot_flicker()
    {
        // Lengths are sixteenths of a cell centred on 0, so x = 0 becomes -0.5. Both left faces
        // are written in that plane, and Distinct keeps one x for each, the box's first.
        var fronts = Model("model m\n  box 0 0 0 16 16 16 fff\n  box 0 4 4 2 2 2 f00").Vertices.ToArray()
            .Where(vertex => vertex.Normal.X == -1).Select(vertex => vertex.Position.X).Distinct().ToList();
        Assert.Equal(-0.5f, fronts[0]);
        Assert.InRange(fronts[1], -0.51f, -0.501f);
    }

    [Fact]
    public void A_tiled_face_stays_inside_its_tile_however_it_crosses_the_cell()
    {
        atlas.Add("first", Paint("picture p\n  fill 000"));
        atlas.Add("wood", Paint("picture p\n  fill fff"));
        // The box spans -5 to 25, 12 to 20 and 9 to 25, crossing a cell border on each axis. A
        // coordinate that strayed onto the black tile would not sample white.
        var mesh = Model("model m\n  box -5 12 9 30 8 16 @wood");
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(Color.White, atlas.Picture.Sample(vertex.Uv)));
    }

    [Theory]
    [InlineData("picture p\n  fill mauve", 2, "'mauve' is not a colour")]
    [InlineData("picture p\n  |.k", 2, "not in the key")]
    [InlineData("picture p\n  at 15 0\n  |..", 3, "leaves the picture")]
    [InlineData("picture p\n  checks 0 000 fff", 2, "above 0")]
    [InlineData("pattern a\n  fill $1\npicture p a mauve", 3, "'mauve'")]
    [InlineData("picture p\n  use p", 2, "uses itself")]
    [InlineData("picture p\npicture p", 2, "twice")]
    [InlineData("model m\n  box 0 0 0 1 1", 2, "more arguments")]
    [InlineData("model m\n  box 0 0 0 1 1 1 @plaid", 2, "neither a colour nor a tile")]
    [InlineData("model m\n  mirror w box 0 0 0 1 1 1 fff", 2, "not an axis")]
    public void A_mistake_is_reported_with_its_line_and_cause(string text, int line, string cause)
    {
        // The cast gives the two branches, a Mesh and a Picture, a common type.
        var mistake = Assert.Throws<ContentException>(() => text.StartsWith("model") ? Model(text) : (object)Paint(text));
        Assert.Contains($"source({line})", mistake.Message);
        Assert.Contains(cause, mistake.Message);
    }

    Picture Paint(string text) => PixelPainter.PaintAll([Write(text)], new(workspace)).Values.Single();

    Mesh Model(string text, bool standsOnGround = false, bool seenFromAbove = false) =>
        BoxModel.ReadAll([Write(text)]).Single().ToMesh(atlas, new(workspace), standsOnGround, seenFromAbove);

    SourceFile Write(string text)
    {
        var file = new SourceFile(Path.Combine(workspace.Root, "source"));
        File.WriteAllText(file.Path, text);
        return file;
    }
}
