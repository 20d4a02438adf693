namespace Stackory.Dev;

/// <summary>Steps of the whole game while a tall tower is built as fast as it ever can be, baking included.</summary>
public sealed class BuildingBenchmark : Benchmark
{
    // Eight floors that end short of a bonus floor, whose scene would stop the building.
    const int Floors = 211, Built = 8, WarmUps = 8, Rounds = 5;

    public override string Name => "building";

    public override IEnumerable<Figure> Measure()
    {
        // Every round is the same seeded game, so the least time of a step over the rounds is free of the machine's other work.
        var rounds = Enumerable.Range(0, WarmUps + Rounds).Select(_ => Build()).ToList()[WarmUps..];
        var steps = Enumerable.Range(0, rounds.Min(round => round.Count))
            .Select(i => rounds.Min(round => round[i].milliseconds)).ToList();

        yield return new("building_step_ms", steps.Average(), Limit: 2);
        yield return new("building_worst_step_ms", steps.Max(), Limit: 8);
        yield return new("building_median_step_bytes",
            rounds[^1].Select(step => step.bytes).Order().ElementAt(steps.Count / 2), Limit: 1024);
    }

    static List<(double milliseconds, long bytes)> Build()
    {
        using var game = TestGame.WithTower(Floors).Step(5).Press(TestGame.OpenScene);
        List<(double, long)> steps = [];
        for (var type = 0; type < Built; type++)
        {
            game.Enqueue(type);
            while (Controller.sequence.HasNext() && !Controller.mesh.isPaused)
            {
                var time = TimeSpan.Zero;
                var step = () => { game.AtFullSpeed().Step(); };
                var bytes = BytesAllocated(() => time = Time(step));
                steps.Add((time.TotalMilliseconds, bytes));
            }
        }
        return steps;
    }
}
