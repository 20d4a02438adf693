/*
 * Checks the real block catalogue, read once and shared by the tests, through the meshes and
 * bounds it yields: texture coordinates must fall in the material's tile, and doors must fit their
 * doorway.
 */
using Stackory.Content.Blocks;

namespace Stackory.Content.Tests;

public sealed class BlockCatalogueTests
{
    static readonly BlockCatalogue Catalogue = BlockCatalogue.Read(Workspace.Locate());

    [Fact]
    public void Every_shape_shows_only_the_tile_of_its_material()
    {
        foreach (var (name, material) in Catalogue.File.materials)
            foreach (var shape in Catalogue.File.prefabs.Keys)
                Assert.All(Catalogue.MeshOf($"{name}_{shape}")!.Vertices.ToArray(), vertex =>
                {
                    // Scaling by the tiles per side and cutting off the fraction gives the tile's
                    // column and row. A vertex exactly on the far edge would already count as the
                    // next tile.
                    var tile = vertex.Uv * TextureCoordinates.TilesPerSide;
                    Assert.Equal(material.texture, new((int)tile.X, (int)tile.Y));
                });
    }

    [Fact]
    public void Doors_stay_in_their_doorway_both_open_and_closed()
    {
        const float Hinge = -0.40625f, Reach = 0.6f;
        var doors = Catalogue.Entries.Where(entry => entry.Value.type == BlockModelType.DOOR).ToList();
        Assert.NotEmpty(doors);
        foreach (var (name, _) in doors)
            foreach (var yaw in (float[])[0, -90])
            {
                // The turn comes first, about the model's own origin, and the move then carries
                // that origin to the hinge.
                var pose = Matrix.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix.CreateTranslation(Hinge, 0, Hinge);
                var bounds = Catalogue.Models[name].Bounds.Transformed(pose);
                Assert.All([bounds.Min.X, bounds.Max.X, bounds.Min.Z, bounds.Max.Z], edge => Assert.InRange(edge, -Reach, Reach));
            }
    }
}
