using System.Runtime.InteropServices;

namespace Stackory.Game.Actors;

/// <summary>
/// Carries the paths that the worker finds to the one walker who asks for them, in a list kept from one to the next. Asking
/// again drops the answer to any earlier question, which the worker may still be searching for.
/// </summary>
public sealed class PathRequest
{
    // The worker writes the list only for the question last asked, and the walker reads it only once that one is answered:
    // the executor searches one question at a time, in order, so no later search can be writing while it is read. Its room
    // is made at once for more turns than the longest ways of any floor take, some thirty.
    readonly List<Vec2> turns = new(64);
    int asked, answered = -1;

    /// <summary>The search for the last question has ended.</summary>
    public bool IsAnswered => Volatile.Read(ref answered) == asked;

    /// <summary>The turning points found, both ends included: empty when there is no way, or no answer yet.</summary>
    public ReadOnlySpan<Vec2> Path => IsAnswered ? CollectionsMarshal.AsSpan(turns) : [];

    /// <summary>Drops every earlier question. Main thread only.</summary>
    /// <returns>The ticket of the new question, for its answer.</returns>
    public int Ask()
    {
        Volatile.Write(ref asked, asked + 1);
        return asked;
    }

    /// <summary>Searches for the question of a ticket, unless another has been asked since. Worker only.</summary>
    public void Answer(int ticket, WalkArea area, Vec2 start, Vec2 goal, Algorithm search)
    {
        if (Volatile.Read(ref asked) != ticket) return;
        area.FindPath(start, goal, turns, search);
        Volatile.Write(ref answered, ticket);
    }
}
