namespace Stackory.Platform;

/// <summary>The draw calls made and the triangles sent with them, which tell how much of a frame reaches the driver.</summary>
public readonly record struct DrawTally(int Draws, int Triangles)
{
    [ThreadStatic] static int draws, triangles;

    /// <summary>What has been sent on this thread since it started.</summary>
    internal static DrawTally SoFar => new(draws, triangles);

    public static DrawTally operator -(DrawTally after, DrawTally before) =>
        new(after.Draws - before.Draws, after.Triangles - before.Triangles);

    public static DrawTally operator +(DrawTally one, DrawTally other) =>
        new(one.Draws + other.Draws, one.Triangles + other.Triangles);

    internal static void Count(int indices)
    {
        draws++;
        triangles += indices / 3;
    }
}
