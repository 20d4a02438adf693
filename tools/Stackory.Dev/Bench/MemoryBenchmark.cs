namespace Stackory.Dev;

/// <summary>What the game holds on to as the tower grows. Meshes live on the managed heap, so they are counted with it.</summary>
public sealed class MemoryBenchmark : Benchmark
{
    public override string Name => "memory";

    public override IEnumerable<Figure> Measure()
    {
        using var game = TestGame.New();
        game.FrameTime = 0.1f;
        var player = new ScriptedPlayer(game);
        var (low, high) = (MegabytesAt(100), MegabytesAt(1000));
        return [new("memory_mb_100", low), new("memory_1000_over_100", high / low, AtMost: 1.2)];

        double MegabytesAt(int floor)
        {
            player.PlayUntil(() => game.Floors >= floor, limit: 24 * 3600);
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }
}
