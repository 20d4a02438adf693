namespace Stackory.Game.Progression;

/// <summary>The floors that have been ordered: floor-type indexes, and markers for bonus and special floors.</summary>
public sealed class LevelsQueue
{
    public const int Capacity = 5;

    readonly Queue<int> levels = [];

    public int Count => levels.Count;

    public bool Empty() => Count == 0;

    public bool Put(int entry)
    {
        if (Count >= Capacity) return false;
        levels.Enqueue(entry);
        return true;
    }

    /// <summary>Puts a marker in front, however full the queue is.</summary>
    public void AddFirst(int entry) => levels.AddFirst(entry);

    public int Get() => levels.Peek();

    public int Dequeue() => levels.Dequeue();

    public int[] ToArray() => [.. levels];

    public void CopyTo(int[] into) => levels.CopyTo(into, 0);

    public void Clear() => levels.Clear();
}
