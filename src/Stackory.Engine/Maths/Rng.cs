namespace Stackory.Engine;

/// <summary>The one random generator of a run, seeded by its host. Main thread only.</summary>
public static class Rng
{
    public static Random Source => Host.Current.Random;

    /// <summary>A float in 0..1, both ends included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>An integer that is never <paramref name="max"/>, unless the range is empty.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : min - Source.Next(min - max);

    /// <summary>A float between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
