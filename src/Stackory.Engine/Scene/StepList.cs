using System.Reflection;

namespace Stackory.Engine;

/// <summary>The live behaviours that override one per-frame callback. Safe to change while it runs.</summary>
sealed class StepList(string callback, StepList.SlotOf slotOf, Action<Behaviour> step)
{
    readonly Dictionary<Type, bool> overrides = [];
    readonly List<Behaviour?> behaviours = [];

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

    bool Overrides(Type type)
    {
        if (overrides.TryGetValue(type, out var known)) return known;
        var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overrides[type] = method?.DeclaringType != typeof(Behaviour);
    }
}
