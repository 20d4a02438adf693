using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>
/// What the game holds on to as the tower grows: the managed heap, where the meshes live, and all that the process keeps in
/// memory, the runtime and the native libraries with it.
/// </summary>
public sealed class MemoryBenchmark : Benchmark
{
    public override string Name => "memory";

    public override IEnumerable<Figure> Measure()
    {
        using var game = TestGame.New();
        game.FrameTime = 0.1f;
        var player = new ScriptedPlayer(game);
        var (low, high) = (MegabytesAt(100), MegabytesAt(1000));
        return
        [
            new("memory_mb_100", low.Heap), new("memory_1000_over_100", high.Heap / low.Heap, AtMost: 1.2),
            new("resident_mb_100", low.Resident), new("resident_mb_1000", high.Resident),
        ];

        (double Heap, double Resident) MegabytesAt(int floor)
        {
            player.PlayUntil(() => game.Floors >= floor, limit: 24 * 3600);
            var heap = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
            using var process = Process.GetCurrentProcess();
            return (heap, process.WorkingSet64 / 1e6);
        }
    }
}
