using System.Diagnostics;
using System.Runtime;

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

    /// <summary>
    /// The middle time, in nanoseconds, of many runs, once the compiler has stopped optimising them: the middle of the middle
    /// times of several batches, all on the thread that warmed the action up, where its code and its data are at hand. A few
    /// seconds in which the machine is busy elsewhere then slow a batch or two, and move the figure little.
    /// </summary>
    protected static double MedianNanoseconds(Action action, int runs, int batches)
    {
        WarmUpCompiler(action);
        var middles = new double[batches];
        for (var batch = 0; batch < batches; batch++) middles[batch] = MedianNanosecondsOfBatch(action, runs);
        return Percentile(middles, 0.5);
    }

    static double MedianNanosecondsOfBatch(Action action, int runs)
    {
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            // Counted in the clock's own ticks: a time span would cut each run down to a whole tenth of a microsecond.
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = (Stopwatch.GetTimestamp() - start) * (1e9 / Stopwatch.Frequency);
        }
        return Percentile(times, 0.5);
    }

    /// <summary>
    /// Runs an action for at least a second, and on until the compiler has had nothing to do for half a second, or ten
    /// seconds have gone: a busy machine may leave the optimising of the last methods later than a second.
    /// </summary>
    protected static void WarmUpCompiler(Action action)
    {
        var (start, compiled) = (Stopwatch.GetTimestamp(), JitInfo.GetCompiledMethodCount());
        var quietSince = start;
        while (Seconds(start) < 1 || (Seconds(quietSince) < 0.5 && Seconds(start) < 10))
        {
            action();
            if (JitInfo.GetCompiledMethodCount() is var count && count != compiled) (compiled, quietSince) = (count, Stopwatch.GetTimestamp());
        }

        static double Seconds(long since) => Stopwatch.GetElapsedTime(since).TotalSeconds;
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
