/*
 * Times the redrawing of a small tower's chunks per face, and checks that it allocates nothing.
 */
namespace Stackory.Dev;

/// <summary>Re-meshes all eight chunks of a finished floor, the scan of the grid included.</summary>
public sealed class MeshBenchmark : Benchmark
{
    public override string Name => "mesh";

    public override IEnumerable<Figure> Measure()
    {
        using var game = TestGame.WithTower(floors: 5).Step(2);
        var chunks = Controller.mesh.chunks;
        // Four vertices make a face, so 4000 vertices count as 1000 faces.
        var faces = Enumerable.Range(0, Chunks.Count)
            .Sum(i => chunks[i].solid.Vertices.Length + chunks[i].translucent.Vertices.Length) / 4;

        yield return new("mesh_ns_per_face", MedianNanoseconds(Remesh, runs: 10000, batches: 7) / faces, AtMost: 15);
        // Comes after the timing, whose many runs have already warmed Remesh up.
        yield return new("mesh_bytes_allocated", BytesAllocated(Remesh), AtMost: 0);

        void Remesh()
        {
            // Marked anew in each run, since RedrawMarked works from the marks.
            chunks.MarkAll();
            chunks.RedrawMarked();
        }
    }
}
