/*
 * Runs the chosen benchmarks and returns 0 when their figures all reach their targets, or 1 when
 * one misses. A single choice is measured in this process. With several, each gets a process of
 * its own, which runs this same command with one name.
 */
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
            // Max goes through the whole list, so a miss does not keep the later benchmarks from
            // running.
            return chosen is [var only] ? Run(only) : chosen.Max(RunApart);
        });
        return command;
    }

    static int Run(Benchmark benchmark)
    {
        var exitCode = 0;
        foreach (var figure in benchmark.Measure())
        {
            // Both bounds are inclusive, so 0 passes an AtMost of 0.
            var reached = figure.Value >= figure.AtLeast && figure.Value <= figure.AtMost;
            Console.WriteLine($"{figure.Name}: {figure.Value:0.###}{TargetOf(figure, reached)}");
            if (!reached) exitCode = 1;
        }
        return exitCode;
    }

    static string TargetOf(Figure figure, bool reached)
    {
        var target = figure.AtLeast > 0 ? $">= {figure.AtLeast:0.###}" : figure.AtMost < double.PositiveInfinity ? $"<= {figure.AtMost:0.###}" : null;
        return target is null ? "" : $" (target {target}: {(reached ? "reached" : "missed")})";
    }

    // What one benchmark leaves on the heap would flatter the next.
    static int RunApart(Benchmark benchmark)
    {
        var (exitCode, lines) = NewProcess.Run("bench", benchmark.Name);
        foreach (var line in lines) Console.WriteLine(line);
        // Makes any failure a 1: an exit code of -5 would otherwise lose to a 0 in Max.
        return Math.Sign(Math.Abs(exitCode));
    }
}
