namespace Stackory.Game.Actors;

/// <summary>Carries one path from the worker that finds it to the walker who asked, if that walker still cares.</summary>
public sealed class PathRequest
{
    volatile Vec2[]? path;

    /// <summary>None until the search has ended; empty when it found no way.</summary>
    public Vec2[]? Path => path;

    public void Answer(Vec2[] found) => path = found;
}
