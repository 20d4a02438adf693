using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Prints the benchmarks' figures, and fails when one misses its target.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var benchmarks = Plugins.All<Benchmark>();
        var names = Plugins.Choice("benchmarks", benchmarks.Select(benchmark => benchmark.Name));
        var command = new Command("bench", "Measures the game's speed. Run it on a quiet machine.") { names };
        command.SetAction(given =>
        {
            var chosen = benchmarks.Where(benchmark => given.Chose(names, benchmark.Name)).ToList();
            return chosen is [var only] ? Run(only) : chosen.Max(RunApart);
        });
        return command;
    }

    static int Run(Benchmark benchmark)
    {
        var exitCode = 0;
        foreach (var figure in benchmark.Measure())
        {
            Console.WriteLine($"{figure.Name}: {figure.Value:0.###}");
            if (figure.Value >= figure.AtLeast && figure.Value <= figure.AtMost) continue;

            Console.Error.WriteLine($"{figure.Name} misses its target of {(figure.Value < figure.AtLeast ? figure.AtLeast : figure.AtMost)}");
            exitCode = 1;
        }
        return exitCode;
    }

    // What one benchmark leaves on the heap would flatter the next.
    static int RunApart(Benchmark benchmark)
    {
        var (exitCode, lines) = NewProcess.Run("bench", benchmark.Name);
        foreach (var line in lines) Console.WriteLine(line);
        return Math.Sign(Math.Abs(exitCode));
    }
}
