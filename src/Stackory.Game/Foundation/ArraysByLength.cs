namespace Stackory.Game.Foundation;

/// <summary>
/// One array of each length that is asked for, the same one each time: for a short list whose length keeps changing and that
/// is copied again and again, as the queue of ordered floors is at every save.
/// </summary>
public sealed class ArraysByLength<T>
{
    T[][] arrays = [];

    /// <summary>The array of this length, which still holds what it was last given.</summary>
    public T[] Of(int length)
    {
        if (length == 0) return [];
        if (length >= arrays.Length) Array.Resize(ref arrays, length + 1);
        return arrays[length] ??= new T[length];
    }
}
