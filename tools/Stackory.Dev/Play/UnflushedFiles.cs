namespace Stackory.Dev;

/// <summary>Files that are never flushed: a scripted game saves thousands of times a minute, and no power fails under it.</summary>
sealed class UnflushedFiles(DiskFiles files) : IDataFiles
{
    public byte[]? Read(string name) => files.Read(name);

    public void Write(string name, byte[] bytes) => files.Write(name, bytes);

    public void Write(string name, ReadOnlySpan<byte> bytes) => files.Write(name, bytes);

    public int Read(string name, Span<byte> into) => files.Read(name, into);

    public void Flush(string name) { }

    public int WriteAndReadBack(string name, ReadOnlySpan<byte> bytes, Span<byte> readBack) =>
        files.WriteAndReadBack(name, bytes, readBack, flush: false);

    public void Move(string from, string to) => files.Move(from, to);

    public void Delete(string name) => files.Delete(name);
}
