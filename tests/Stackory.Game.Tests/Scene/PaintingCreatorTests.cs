/*
 * Makes a hundred paintings and reads from their texture coordinates which tile of an 8 by 8 atlas
 * each corner uses: the side facing -X must show a single tile from 0 to 9, with all ten turning
 * up, and the other 16 corners the frame in tile 63.
 */
namespace Stackory.Game.Tests.Scene;

public sealed class PaintingCreatorTests : HostTest
{
    [Fact]
    public void Each_painting_shows_one_of_the_pictures_to_the_room_and_the_frame_elsewhere()
    {
        var (painter, mesh) = (new PaintingCreator(new(Assets.Shader("block")), paintingsCount: 10), new Mesh());
        HashSet<int> pictures = [];
        for (var i = 0; i < 100; i++)
        {
            var corners = painter.CreatePainting(mesh).Vertices.ToArray().ToLookup(corner => corner.Normal == -Vec3.Right, TileOf);
            pictures.Add(Assert.Single(corners[true].Distinct()));
            Assert.Equal(Enumerable.Repeat(63, 16), corners[false]);
        }
        Assert.Equal(Enumerable.Range(0, 10), pictures.Order());

        // Row times eight plus column: a corner at (0.3, 0.2) is in column 2 of row 1, so tile 10.
        static int TileOf(Vertex corner) => (int)(corner.Uv.Y * 8) * 8 + (int)(corner.Uv.X * 8);
    }
}
