using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>A GPU copy that can let go of what it holds once nobody asks for it, and later serve another object.</summary>
interface IReusableCopy<in TKey> : IDisposable
{
    void Empty();

    void Refill(TKey key);
}

/// <summary>The GPU's copies of the engine's objects: made when first asked for, freed once nobody has asked for a while.</summary>
/// <remarks>
/// A copy that can be reused waits, emptied, for the next object that is asked for: the world makes and forgets meshes all
/// the time, and a new copy for each would leave garbage with every one.
/// </remarks>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int idleFrames) where TKey : class where TCopy : class, IDisposable
{
    // Enough for the blocks of a floor, which are forgotten together once it is baked; past that, freed copies go.
    const int MostSpare = 128;

    readonly Dictionary<TKey, (TCopy? Copy, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    readonly Stack<TCopy> spare = new(MostSpare);
    long frame;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry.LastUsed = frame;
            return entry.Copy ??= Take(key);
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= idleFrames) continue;
            if (entry.Copy is { } copy) Free(copy);
            entries.Remove(key);
        }
    }

    TCopy Take(TKey key)
    {
        if (!spare.TryPop(out var copy)) return create(key);
        ((IReusableCopy<TKey>)copy).Refill(key);
        return copy;
    }

    void Free(TCopy copy)
    {
        if (copy is IReusableCopy<TKey> reusable && spare.Count < MostSpare)
        {
            reusable.Empty();
            spare.Push(copy);
        }
        else copy.Dispose();
    }
}
