using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>The GPU's copies of the engine's objects: made when first asked for, freed once nobody has asked for a while.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int idleFrames) where TKey : class where TCopy : class, IDisposable
{
    readonly Dictionary<TKey, (TCopy? Copy, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry.LastUsed = frame;
            return entry.Copy ??= create(key);
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= idleFrames) continue;
            entry.Copy?.Dispose();
            entries.Remove(key);
        }
    }
}
