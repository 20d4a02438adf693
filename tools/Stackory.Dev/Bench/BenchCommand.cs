using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Prints the benchmarks' figures, and fails when one is over its limit.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var benchmarks = Plugins.All<Benchmark>();
        var names = Plugins.Choice("benchmarks", benchmarks.Select(benchmark => benchmark.Name));
        var command = new Command("bench", "Measures the game's speed.") { names };
        command.SetAction(given =>
        {
            var failures = 0;
            foreach (var figure in benchmarks.Where(benchmark => given.Chose(names, benchmark.Name)).SelectMany(each => each.Measure()))
            {
                Console.WriteLine($"{figure.Name}: {figure.Value:0.###}");
                if (figure.Value <= figure.Limit) continue;

                Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.Limit}");
                failures++;
            }
            return failures == 0 ? 0 : 1;
        });
        return command;
    }
}
