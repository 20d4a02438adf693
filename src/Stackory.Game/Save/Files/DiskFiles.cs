using System.Collections.Concurrent;

namespace Stackory.Game.Save;

/// <summary>A data folder on the disk.</summary>
public sealed class DiskFiles(string folder) : IDataFiles
{
    readonly ConcurrentDictionary<string, string> paths = [];

    // Asking first whether the file exists would take one that is merely out of reach for a missing one.
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] bytes) => File.WriteAllBytes(PathOf(name), bytes);

    public void Write(string name, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(PathOf(name), bytes);

    public int Read(string name, Span<byte> into)
    {
        try
        {
            using var file = PlainFile.OpenToRead(PathOf(name));
            return ReadWhole(file, into);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return -1;
        }
    }

    // The three steps through one open: a save every two seconds would otherwise open its draft three times.
    public int WriteAndReadBack(string name, ReadOnlySpan<byte> bytes, Span<byte> readBack) =>
        WriteAndReadBack(name, bytes, readBack, flush: true);

    /// <summary>The same, where a flush is left out when <paramref name="flush"/> is false.</summary>
    public int WriteAndReadBack(string name, ReadOnlySpan<byte> bytes, Span<byte> readBack, bool flush)
    {
        using var file = PlainFile.Create(PathOf(name));
        file.Write(bytes, 0);
        if (flush) file.FlushToDisk();
        return ReadWhole(file, readBack);
    }

    public void Flush(string name)
    {
        using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    // Saves come every two seconds, and would otherwise put their file names together anew each time.
    string PathOf(string name) => paths.GetOrAdd(name, static (name, folder) => Path.Combine(folder, name), folder);

    static int ReadWhole(in PlainFile file, Span<byte> into)
    {
        var length = checked((int)file.Length);
        if (length > into.Length) return length;

        var read = 0;
        while (read < length && file.Read(into[read..length], read) is > 0 and var more) read += more;
        return read;
    }
}
