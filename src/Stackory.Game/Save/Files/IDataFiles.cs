using System.Collections.Concurrent;

namespace Stackory.Game.Save;

/// <summary>The files of the data folder, by name, in the steps that a disk really takes. Any of them may fail.</summary>
public interface IDataFiles
{
    /// <summary>None when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file. What is written can still be lost until it is flushed.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>The same from a buffer that the caller goes on using.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes) => Write(name, bytes.ToArray());

    /// <summary>Reads a file into a buffer when it fits there, and returns its length; -1 when there is no such file.</summary>
    int Read(string name, Span<byte> into)
    {
        if (Read(name) is not { } bytes) return -1;
        if (bytes.Length <= into.Length) bytes.CopyTo(into);
        return bytes.Length;
    }

    void Flush(string name);

    /// <summary>Writes a file, flushes it and reads it back into a buffer, as the three steps do one after another.</summary>
    int WriteAndReadBack(string name, ReadOnlySpan<byte> bytes, Span<byte> readBack)
    {
        Write(name, bytes);
        Flush(name);
        return Read(name, readBack);
    }

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}

/// <summary>Looks at a file as it was read back after writing; see <see cref="DataFiles.Replace(IDataFiles, string, ReadOnlySpan{byte}, Span{byte}, ReadBackCheck?)"/>.</summary>
public delegate void ReadBackCheck(ReadOnlySpan<byte> readBack);

public static class DataFiles
{
    const int WindowsDiskFull = 112, WindowsHandleDiskFull = 39, UnixNoSpace = 28;

    static readonly ConcurrentDictionary<string, string> drafts = [];

    /// <summary>Whatever fails or stops, the file holds all of its old content or all of the new.</summary>
    public static void Replace(this IDataFiles files, string name, ReadOnlySpan<byte> bytes) =>
        files.Replace(name, bytes, new byte[bytes.Length + 1]);

    /// <summary>The same, reading the file back into a buffer of the caller's, for a file that is written again and again.</summary>
    /// <param name="readBack">Room for what is read back: one byte more than the file should hold, or else a longer file passes unseen.</param>
    /// <param name="diagnose">Given what was read back when that differs, and may raise a more telling error.</param>
    public static void Replace(this IDataFiles files, string name, ReadOnlySpan<byte> bytes, Span<byte> readBack, ReadBackCheck? diagnose = null)
    {
        var draft = DraftOf(name);
        var length = files.WriteAndReadBack(draft, bytes, readBack);
        var read = readBack[..Math.Clamp(length, 0, readBack.Length)];
        if (length != bytes.Length || !read.SequenceEqual(bytes))
        {
            diagnose?.Invoke(read);
            throw new IOException($"'{name}' reads back differently");
        }
        files.Move(draft, name);
    }
    static string DraftOf(string name) => drafts.GetOrAdd(name, static name => name + ".new");

    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool IsDiskFull(this Exception error) =>
        error is IOException && (error.HResult == UnixNoSpace || (error.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull);
}
