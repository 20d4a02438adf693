namespace Stackory.Game.Tests.Scene;

public sealed class BakedFloorsTests
{
    [Fact]
    public void Every_floor_on_show_keeps_its_own_triangles_while_dropped_floors_are_baked_into_again()
    {
        using var game = TestGame.WithTower(1);
        var (floors, baked, sizes) = (new BakedFloors(), new BlockGroupNode(), new Random(7));
        List<(int Solid, int Clear)> quads = [];
        for (var number = 0; number < 60; number++)
        {
            // Small and large floors, solid and see-through apart, so that spares of every size come back.
            quads.Add((sizes.Next(1, 40), sizes.Next(0, 3) * sizes.Next(0, 30)));
            baked.Clear();
            Fill(baked.solid, number, quads[number].Solid);
            Fill(baked.translucent, number, quads[number].Clear);
            if (floors.Count == 8) floors.DropLowest();
            floors.AddOnTop(height: 1, baked);

            for (var i = 0; i < floors.Count; i++)
            {
                var shown = number - floors.Count + 1 + i;
                Assert.Equal(quads[shown], (floors[i].solid.Vertices.Length / 4, floors[i].translucent.Vertices.Length / 4));
                Assert.All(floors[i].solid.Vertices.ToArray(), vertex => Assert.Equal(shown, vertex.Uv.X));
                Assert.All(floors[i].translucent.Vertices.ToArray(), vertex => Assert.Equal(shown, vertex.Uv.X));
            }
        }
    }

    static void Fill(Mesh mesh, int number, int quads)
    {
        var corner = new Vertex(Vec3.Zero, Vec3.Up, new(number, 0));
        for (var quad = 0; quad < quads; quad++) mesh.AddQuad(corner, corner, corner, corner);
    }
}
