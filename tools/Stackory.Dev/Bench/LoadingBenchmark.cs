/*
 * Measures a cold load, in new processes, and how loading grows with the tower, in this one.
 * Measure starts the hidden command five times on the data folder of the low game, and each
 * process opens that save once and prints its time.
 */
using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Opening the game scene on a save, up to the end of its first frame.</summary>
public sealed class LoadingBenchmark : Benchmark
{
    const string ColdStart = "time-cold-start";

    public override string Name => "loading";

    /// <summary>The half of this benchmark that needs a new process.</summary>
    public static Command ColdStartCommand()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(ColdStart) { folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var game = new TestGame { Files = new DiskFiles(given.GetRequiredValue(folder)) };
            // This has to stay the last line printed, because Measure parses only that one.
            Console.WriteLine(Time(() => game.Open()).TotalMilliseconds);
        });
        return command;
    }

    public override IEnumerable<Figure> Measure()
    {
        using var low = new TestGame().WithSave(() => Towers.Saved(floors: 100));
        var coldStarts = Enumerable.Range(0, 5).Select(_ => double.Parse(NewProcess.Run(ColdStart, low.DataFolder).Lines[^1])).ToList();
        yield return new("scene_load_ms", Percentile(coldStarts, 0.5), AtMost: 1000);

        using var high = new TestGame().WithSave(() => Towers.Saved(floors: 10_000));
        // Each round opens both games back to back and keeps the ratio, so 90 ms over 60 gives
        // 1.5. The first 30 rounds are dropped as warm-up.
        var rounds = Enumerable.Range(0, 60).Select(_ => Time(() => high.Open()) / Time(() => low.Open())).ToList();
        yield return new("load_10000_over_100", Percentile(rounds[30..], 0.5), AtMost: 1.5);
    }
}
