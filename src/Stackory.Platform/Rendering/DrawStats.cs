namespace Stackory.Platform;

/// <summary>What a frame asked of the driver: its draw calls, and the triangles that they sent.</summary>
public readonly record struct DrawStats(int Draws, int Triangles)
{
    // A context is current on one thread at a time, and each thread counts what it draws.
    [ThreadStatic] static int draws, triangles;

    internal static void Count(int indices) => (draws, triangles) = (draws + 1, triangles + indices / 3);

    /// <summary>What was drawn since the last time, which starts the count again.</summary>
    internal static DrawStats Take()
    {
        var taken = new DrawStats(draws, triangles);
        (draws, triangles) = (0, 0);
        return taken;
    }
}
