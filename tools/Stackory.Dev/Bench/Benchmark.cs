using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>One measured number, and its target.</summary>
public readonly record struct Figure(string Name, double Value, double AtMost = double.PositiveInfinity, double AtLeast = 0);

/// <summary>A measurement. The bench command finds every class that derives from this one.</summary>
public abstract class Benchmark
{
    /// <summary>Selects the benchmark on the command line.</summary>
    public abstract string Name { get; }

    public abstract IEnumerable<Figure> Measure();

    protected static TimeSpan Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The middle time of many runs, after a second in which the compiler optimises them.</summary>
    protected static TimeSpan MedianTime(Action action, int runs)
    {
        for (var warmUp = Stopwatch.StartNew(); warmUp.ElapsedMilliseconds < 1000;) action();
        return Enumerable.Range(0, runs).Select(_ => Time(action)).Order().ElementAt(runs / 2);
    }

    /// <summary>The value that a share of the others does not exceed.</summary>
    protected static double Percentile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));

    protected static long BytesAllocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
