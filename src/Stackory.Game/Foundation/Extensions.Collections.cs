namespace Stackory.Game.Foundation;

/// <summary>The small helpers that the whole game shares.</summary>
public static partial class Extensions
{
    /// <summary>Whether every bit of the mask is set.</summary>
    public static bool Has(this int container, int mask) => (container & mask) == mask;

    /// <summary>Puts an element at the head of a queue.</summary>
    public static void AddFirst<T>(this Queue<T> queue, T elem)
    {
        queue.Enqueue(elem);
        for (var i = 1; i < queue.Count; i++) queue.Enqueue(queue.Dequeue());
    }

    /// <summary>The element at the index, or the nearest one when the index is out of range.</summary>
    public static T GetInBoundaries<T>(this T[] array, int index) => array[Math.Max(0, Math.Min(index, array.Length - 1))];

    /// <summary>The value of a key, or the type's default when the key is none or missing.</summary>
    public static TValue? GetValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, TKey? key) where TKey : notnull =>
        key is not null && dict.TryGetValue(key, out var value) ? value : default;

    /// <summary>The value of a key, or <paramref name="defaultValue"/> when the key is none or missing.</summary>
    public static TValue GetValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, TKey? key, TValue defaultValue)
        where TKey : notnull =>
        key is not null && dict.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Shuffles a list or an array in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[n - 1], list[k]) = (list[k], list[n - 1]);
        }
    }

    /// <summary>1 or -1, with even chances.</summary>
    public static float RandomSign() => Rng.Range(0, 2) == 1 ? 1 : -1;
}
