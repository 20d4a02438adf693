using System.Buffers;

namespace Stackory.Game.Services;

/// <summary>A journal's lines one after another, with where each ends, in room kept from one use to the next.</summary>
sealed class JournalLines : IBufferWriter<byte>
{
    readonly List<int> ends = [];
    byte[] bytes = new byte[4096];
    int length;

    public bool IsEmpty => ends.Count == 0;

    public int Count => ends.Count;

    public ReadOnlySpan<byte> this[int line]
    {
        get
        {
            var start = line == 0 ? 0 : ends[line - 1];
            return bytes.AsSpan(start, ends[line] - start);
        }
    }

    /// <summary>Ends the line written since the last, with a line break.</summary>
    public void EndLine()
    {
        GetSpan(1)[0] = (byte)'\n';
        Advance(1);
        ends.Add(length);
    }

    /// <summary>Takes back what was written since the last whole line.</summary>
    public void DropUnfinished() => length = IsEmpty ? 0 : ends[^1];

    public void Clear()
    {
        ends.Clear();
        length = 0;
    }

    public void Advance(int count) => length += count;

    public Memory<byte> GetMemory(int sizeHint = 0) => Room(sizeHint).AsMemory(length);

    public Span<byte> GetSpan(int sizeHint = 0) => Room(sizeHint).AsSpan(length);

    byte[] Room(int sizeHint)
    {
        var needed = length + Math.Max(sizeHint, 1);
        if (needed > bytes.Length) Array.Resize(ref bytes, Math.Max(needed, bytes.Length * 2));
        return bytes;
    }
}
