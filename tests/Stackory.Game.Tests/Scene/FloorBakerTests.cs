/*
 * Checks that the static meshes baked for a tower floor match what the live scene showed. One test
 * drops a single model, lets it land, bakes its floor and compares the baked vertices with those
 * of the fallen block. The other calls the baker on a hand-made grid and looks at the faces around
 * its closed-in middle.
 */
namespace Stackory.Game.Tests.Scene;

public sealed class FloorBakerTests
{
    [Theory]
    [InlineData("door_wood", 0, 0, 0, true)]
    [InlineData("door_wood", 90, -1, 0, true)]
    [InlineData("door_glass", 270, 0, 0, true)]
    [InlineData("window_wood", 0, 0, 0, true)]
    [InlineData("oak_stairs", 90, -1, 0, false)]
    [InlineData("oak_stairs", 180, 0, -1, false)]
    public void A_model_that_fell_into_place_stays_put_when_its_floor_is_baked(string name, int yaw, int xs, int ys, bool hasGlass)
    {
        using var game = TestGame.WithTower(1).Step(2);
        var (scene, block) = (Controller.mesh, Controller.resources.blocks[name]);
        Controller.sequence.Clear();
        scene.Clear();
        scene.CreateBlock(new(block, new() { x = 3, y = 1, z = 7, d = yaw, xs = xs, ys = ys }, name, false) { offset = 1 }, 0);
        var live = game.Run(1).Host.World.Meshes.OfType<BlockObject>().Single();
        // Taken in world space before the swap, since the baked vertices are compared with these
        // as they stand.
        var corners = live.Mesh!.Vertices.ToArray().Select(vertex => live.ToWorldPoint(vertex.Position)).ToList();
        Assert.Equal(hasGlass ? scene.materials.translucent : scene.main, live.Material);

        scene.SwapChunksContentAndDrawPreviousFloor(offset: 4, level: 1);

        var (seeThrough, solid) = (scene.oldLevels[0].translucent.Vertices.ToArray(), scene.oldLevels[0].solid.Vertices.ToArray());
        var baked = hasGlass ? seeThrough : solid;
        Assert.Empty(hasGlass ? solid : seeThrough);
        Assert.NotEmpty(baked);
        // Each baked vertex needs a live corner within 0.001, so a wrong turn, mirror or offset
        // shows up as a vertex with no partner.
        Assert.All(baked, vertex => Assert.Contains(corners, corner => Vec3.Distance(corner, vertex.Position) < 0.001f));
    }

    [Fact]
    public void A_hollow_floor_cannot_be_seen_through_and_holds_nothing_of_its_inside()
    {
        var (grid, baked, stone) = (new WorkingGrid(), new BlockGroupNode(), new MeshBlock { texture = new() });
        for (var x = 4; x <= 6; x++)
            for (var z = 4; z <= 6; z++)
                foreach (var row in (ReadOnlySpan<int>)[0, 1]) grid.Put(new BlockInfo(stone, new() { x = x, z = z }, "stone", false), row);
        // Bit x of inner[row, z] marks a cell as inside the rooms, so this marks only x 5, z 5 on
        // the lower row.
        grid.inner[0, 5] = 1 << 5;
        grid.Take(5, 0, 4);

        new FloorBaker().BakeShell(baked, height: 1, grid);

        var faces = baked.solid.Vertices.ToArray().Chunk(4)
            .Select(face => (middle: (face[0].Position + face[3].Position) / 2, face[0].Normal));
        // The sides of the middle cell lie 0.5 from its centre and the next nearest faces over
        // 1.1, so 0.6 picks out just the cell's own sides.
        var aroundHollow = faces.Where(face => Vec3.Distance(face.middle, new(5, 0.5f, 5)) < 0.6f);
        Assert.Equal([(new(5, 0.5f, 4.5f), -Vec3.Forward)], aroundHollow);
    }
}
