namespace Stackory.Game.Foundation;

/// <summary>Reuses copies of a node, or of a component with its node. A copy is free while its node is inactive.</summary>
public sealed class Pool<T> where T : Behaviour
{
    readonly Node container;
    readonly List<T> pool = [];
    readonly Stack<T> ahead = [];
    readonly Func<T> origin;
    int lastIndex;
    bool fast;

    /// <param name="origin">Makes one copy, on a node that has no parent yet.</param>
    /// <param name="parent">Where the copies are made; by default a new node at the root of the world.</param>
    /// <param name="count">How many copies to make at once.</param>
    public Pool(Func<T> origin, Node? parent = null, int count = 0)
    {
        this.origin = origin;
        container = parent ?? World.Root.Add(new Node("Pool"));
        PrepopulateBlockPool(count);
    }

    public void PrepopulateBlockPool(int count)
    {
        for (var i = 0; i < count; i++) CreatePoolObject();
    }

    /// <summary>
    /// Makes copies that the pool takes where it would have made one: it hands out the same copies in the same order as
    /// without them, so that what a copy does when it first comes to life, such as a random draw, happens when it did.
    /// </summary>
    public void MakeAhead(int count)
    {
        for (var i = 0; i < count; i++) ahead.Push(origin());
        pool.EnsureCapacity(pool.Count + ahead.Count);
    }

    /// <summary>A free copy, which the caller activates, and deactivates to give it back.</summary>
    public T GetCubeFromPool()
    {
        if (fast) return ++lastIndex < pool.Count ? pool[lastIndex] : CreatePoolObject();

        for (var step = 0; step < pool.Count; step++)
        {
            var i = (lastIndex + step) % pool.Count;
            if (!NodeOf(pool[i]).Active) return pool[lastIndex = i];
        }

        lastIndex = 0;
        return CreatePoolObject();
    }

    /// <summary>In fast mode the copies are handed out in order, in use or not; leaving it frees the rest.</summary>
    public void TurnFast(bool enabled)
    {
        if (fast && !enabled) HideFrom(lastIndex + 1);
        fast = enabled;
        lastIndex = enabled ? -1 : 0;
    }

    public void HideAll() => HideFrom(0);

    /// <summary>Every copy, free or not, oldest first.</summary>
    public IReadOnlyList<T> AsList() => pool;

    public List<T>.Enumerator GetEnumerator() => pool.GetEnumerator();

    static Node NodeOf(Behaviour copy) => copy as Node ?? ((Component)copy).Node;

    T CreatePoolObject()
    {
        var copy = ahead.TryPop(out var made) ? made : origin();
        var node = NodeOf(copy);
        node.Active = false;
        container.Add(node);
        pool.Add(copy);
        return copy;
    }

    void HideFrom(int first)
    {
        for (var i = first; i < pool.Count; i++) NodeOf(pool[i]).Active = false;
    }
}
