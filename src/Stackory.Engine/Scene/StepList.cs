using System.Collections.Concurrent;
using System.Reflection;

namespace Stackory.Engine;

/// <summary>The live behaviours that override one per-frame callback. Safe to change while it runs.</summary>
sealed class StepList(string callback, StepList.SlotOf slotOf, Action<Behaviour> step)
{
    // Whether a type overrides a callback is the same in every world, so it is looked up once for the whole process:
    // a type that a later game meets for the first time in the middle of its building costs no reflection then.
    static readonly ConcurrentDictionary<(Type Type, string Callback), bool> Overridden = new();

    static readonly string[] Callbacks = [nameof(Behaviour.Update), nameof(Behaviour.LateUpdate)];

    // Room from the start for a busy scene's, so that a crowd that gathers in the middle of building does not grow it.
    readonly List<Behaviour?> behaviours = new(256);

    public delegate ref int SlotOf(Behaviour behaviour);

    public void Track(Behaviour behaviour)
    {
        ref var slot = ref slotOf(behaviour);
        if (slot >= 0) behaviours[slot] = null;
        slot = -1;
        if (!behaviour.IsLive || !Overrides(behaviour.GetType())) return;

        slot = behaviours.Count;
        behaviours.Add(behaviour);
    }

    /// <summary>Behaviours that become live meanwhile take their first step in the next run.</summary>
    public void Run()
    {
        CloseGaps();
        for (int i = 0, count = behaviours.Count; i < count; i++)
            if (behaviours[i] is { Started: true } behaviour) Guard.Call(behaviour, step);
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not { } behaviour) continue;
            if (kept != i) (behaviours[kept], slotOf(behaviour)) = (behaviour, kept);
            kept++;
        }
        behaviours.RemoveRange(kept, behaviours.Count - kept);
    }

    /// <summary>
    /// Looks up the callbacks of a type as a behaviour of it is made, which for most is with the scene: one that first goes
    /// live in the middle of building, like a banner that waits hidden, finds its type known by then.
    /// </summary>
    public static void Learn(Type type)
    {
        foreach (var callback in Callbacks) Overrides(type, callback);
    }

    bool Overrides(Type type) => Overrides(type, callback);

    static bool Overrides(Type type, string callback) => Overridden.GetOrAdd((type, callback), static key =>
        key.Type.GetMethod(key.Callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Behaviour));
}
