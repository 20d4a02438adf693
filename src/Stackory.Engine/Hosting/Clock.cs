namespace Stackory.Engine;

/// <summary>Game time, which can be slowed or stopped, and real time, which cannot. Both start with the run.</summary>
public static class Clock
{
    // After a stall the game goes on from where it was rather than leaping ahead.
    const float LongestStep = 0.5f;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    // Summed in double: after some hours a float cannot hold one frame's step.
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Game seconds to a real second, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    internal static void Reset() => (Delta, RealDelta, Now, RealNow, Frame, Scale) = (0, 0, 0, 0, 0, 1);

    internal static void Advance(float seconds)
    {
        (RealDelta, Delta) = (seconds, MathF.Min(seconds, LongestStep) * Scale);
        Now += Delta;
        RealNow += RealDelta;
        Frame++;
    }
}
