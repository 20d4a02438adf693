namespace Stackory.Dev;

/// <summary>Steps of the whole game without drawing, floor changes and baking included.</summary>
public sealed class BuildingBenchmark : Benchmark
{
    const int Second = 60, Minute = 60 * Second;

    public override string Name => "building";

    public override IEnumerable<Figure> Measure()
    {
        // The longest step of a run is one moment of the machine's as much as of the game's: the middle of three says more.
        List<double> times = [], maxima = [];
        for (var run = 0; run < 3; run++)
        {
            using var top = new HeldBuilding(blocksPerSpawn: 16);
            var steps = top.Measure(warmUp: 5 * Minute, steps: 2 * Minute, Milliseconds);
            (times, maxima) = ([.. times, .. steps], [.. maxima, steps.Max()]);
        }
        yield return new("update_ms_p99", Percentile(times, 0.99), AtMost: 2);
        yield return new("update_ms_max", Percentile(maxima, 0.5), AtMost: 8);

        using (var plain = new HeldBuilding(blocksPerSpawn: 1))
        {
            var stepTime = plain.Measure(warmUp: Minute, steps: 5 * Minute, Milliseconds).Average();
            yield return new("game_seconds_per_second", 1000 / (stepTime * Second), AtLeast: 100);
            yield return new("bytes_per_frame", BytesPerFrame(plain), AtMost: 0);
        }
        foreach (var floors in (int[])[1000, 10_000])
        {
            using var tall = new HeldBuilding(blocksPerSpawn: 1, floors);
            tall.Measure(warmUp: Minute, steps: 0, Milliseconds);
            yield return new($"bytes_per_frame_{floors}", BytesPerFrame(tall), AtMost: 0);
        }
    }

    /// <summary>
    /// What a frame of play allocates once the runtime has settled. Every thread counts, the save worker and the path searches
    /// too. Here a game runs some hundred times faster than in play, and five minutes of it pass in under a second: what the
    /// runtime does once early in a session, as it compiles the game's code again more tightly and as a full collection's
    /// callbacks tidy up after it, would otherwise fall into those minutes. So the game goes on until the compiler is quiet,
    /// and the collection comes before the count.
    /// </summary>
    static double BytesPerFrame(HeldBuilding building)
    {
        WarmUpCompiler(() => building.Measure(warmUp: 0, steps: Second, PlainStep));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return building.Measure(warmUp: 0, steps: 5 * Minute, step =>
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            step();
            return GC.GetTotalAllocatedBytes(precise: true) - before;
        }).Average();
    }

    static double PlainStep(Action step)
    {
        step();
        return 0;
    }

    static double Milliseconds(Action step) => Time(step).TotalMilliseconds;
}
