namespace Stackory.Game.Floors;

/// <summary>One group of a floor's blocks, looked up by cell and enumerated in the order of filing.</summary>
public sealed class Dict
{
    const int Side = 32;

    // Slot 0 stays empty, so a cell that was never filed reads as no block.
    readonly ushort[] slotByKey;
    BlockInfo[] slots;
    int[] keys;
    int used = 1;

    Dict(int cells, int capacity)
    {
        slotByKey = new ushort[cells];
        slots = new BlockInfo[capacity + 1];
        keys = new int[capacity + 1];
    }

    /// <summary>A group with one block to a column, looked up by x and z.</summary>
    public static Dict Layer(int capacity) => new(Side * Side, capacity);

    /// <summary>A group that is looked up by x, y and z.</summary>
    public static Dict Volume(int capacity) => new(Side * Side * Side, capacity);

    public ref readonly BlockInfo this[int x, int z] => ref this[x, 0, z];

    public ref readonly BlockInfo this[int x, int y, int z] => ref slots[InRange(x, y, z) ? slotByKey[Key(x, y, z)] : 0];

    public void Set(int x, int z, in BlockInfo block) => Set(x, 0, z, block);

    /// <summary>Files a block, in place of any other in its cell. A cell beyond 0 to 31 is left out.</summary>
    public void Set(int x, int y, int z, in BlockInfo block)
    {
        if (!InRange(x, y, z)) return;

        var key = Key(x, y, z);
        if (slotByKey[key] == 0) AddSlot(key);
        slots[slotByKey[key]] = block;
    }

    public void Remove(int x, int z) => Set(x, z, default);

    public void Clear()
    {
        foreach (var key in keys.AsSpan(1..used)) slotByKey[key] = 0;
        used = 1;
    }

    public Enumerator GetEnumerator() => new(this);

    static bool InRange(int x, int y, int z) => (uint)(x | y | z) < Side;

    static int Key(int x, int y, int z) => y << 10 | x << 5 | z;

    void AddSlot(int key)
    {
        if (used == slots.Length)
        {
            Array.Resize(ref slots, used * 2);
            Array.Resize(ref keys, used * 2);
        }

        keys[used] = key;
        slotByKey[key] = (ushort)used++;
    }

    /// <summary>Walks the blocks without allocating or copying, and skips the removed ones.</summary>
    public struct Enumerator(Dict dict)
    {
        int slot;

        public readonly ref readonly BlockInfo Current => ref dict.slots[slot];

        public bool MoveNext()
        {
            while (++slot < dict.used)
                if (Current.Exists) return true;
            return false;
        }
    }
}
