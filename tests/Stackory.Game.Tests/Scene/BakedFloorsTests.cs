/*
 * Checks that BakedFloors keeps the right triangles for each floor on show while it reuses the
 * meshes of dropped ones, and that it stops allocating once the tower is full. Both tests refill
 * one BlockGroupNode, drop the lowest floor when the limit is reached and add the new one on top.
 * Seeded random sizes make every run the same.
 */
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
            // The same source is emptied and refilled for each floor, so a floor that went on
            // using its meshes would show the wrong number.
            baked.Clear();
            Fill(baked.solid, number, quads[number].Solid);
            Fill(baked.translucent, number, quads[number].Clear);
            if (floors.Count == 8) floors.DropLowest();
            floors.AddOnTop(height: 1, baked);

            for (var i = 0; i < floors.Count; i++)
            {
                // Floors are indexed from the lowest. With number 10 and 8 floors, index 0 holds
                // floor 3 and index 7 holds floor 10.
                var shown = number - floors.Count + 1 + i;
                Assert.Equal(quads[shown], (floors[i].solid.Vertices.Length / 4, floors[i].translucent.Vertices.Length / 4));
                Assert.All(floors[i].solid.Vertices.ToArray(), vertex => Assert.Equal(shown, vertex.Uv.X));
                Assert.All(floors[i].translucent.Vertices.ToArray(), vertex => Assert.Equal(shown, vertex.Uv.X));
            }
        }
    }

    [Fact]
    public void Once_a_tower_stands_its_floors_bake_without_allocating_though_now_and_then_one_is_of_glass()
    {
        using var game = TestGame.WithTower(1);
        var (floors, baked, sizes) = (new BakedFloors(), new BlockGroupNode(), new Random(3));
        baked.solid.EnsureRoom(4096, 8192);
        baked.translucent.EnsureRoom(8192, 8192);
        var allocated = 0L;
        for (var number = 0; number < 200; number++)
        {
            // The usual floors, and from time to time one of glass with another after it that has more glass than most.
            var clear = number < 50 ? sizes.Next(70, 400) : (number % 20) switch { 10 => 1300, 11 => 800, _ => sizes.Next(70, 400) };
            baked.Clear();
            Fill(baked.solid, number, sizes.Next(370, 850));
            Fill(baked.translucent, number, clear);

            // Read after filling, so that only dropping and adding are measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (floors.Count == Sequence.visibilityCount) floors.DropLowest();
            floors.AddOnTop(height: 1, baked);
            // Until the tower is full and floors have begun to drop, allocating is expected and
            // left out.
            if (number > Sequence.visibilityCount) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    static void Fill(Mesh mesh, int number, int quads)
    {
        // The floor's number travels in Uv.X as a tag. All four corners coincide, since the tests
        // look at counts and tags, not at shapes.
        var corner = new Vertex(Vec3.Zero, Vec3.Up, new(number, 0));
        for (var quad = 0; quad < quads; quad++) mesh.AddQuad(corner, corner, corner, corner);
    }
}
