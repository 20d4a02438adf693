namespace Stackory.Dev;

/// <summary>Steps of the whole game without drawing, floor changes and baking included.</summary>
public sealed class BuildingBenchmark : Benchmark
{
    const int Second = 60, Minute = 60 * Second;

    public override string Name => "building";

    public override IEnumerable<Figure> Measure()
    {
        using (var top = new HeldBuilding(blocksPerSpawn: 16))
        {
            var times = top.Measure(warmUp: 5 * Minute, steps: 2 * Minute, Milliseconds);
            yield return new("update_ms_p99", Percentile(times, 0.99), AtMost: 2);
            yield return new("update_ms_max", times.Max(), AtMost: 8);
        }

        using var plain = new HeldBuilding(blocksPerSpawn: 1);
        var stepTime = plain.Measure(warmUp: Minute, steps: 5 * Minute, Milliseconds).Average();
        yield return new("game_seconds_per_second", 1000 / (stepTime * Second), AtLeast: 100);

        // Every thread counts, the save worker and the path searches too.
        var bytes = plain.Measure(warmUp: 0, steps: 5 * Minute, step =>
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            step();
            return GC.GetTotalAllocatedBytes(precise: true) - before;
        });
        yield return new("bytes_per_frame", bytes.Average(), AtMost: 1024);
    }

    static double Milliseconds(Action step) => Time(step).TotalMilliseconds;
}
