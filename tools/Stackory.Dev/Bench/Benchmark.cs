using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>One measured number, and the most that it may be.</summary>
public readonly record struct Figure(string Name, double Value, double Limit = double.PositiveInfinity);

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

    protected static long BytesAllocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
