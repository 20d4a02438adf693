namespace Stackory.Game.Save;

/// <summary>The files of the data folder, by name, in the steps that a disk really takes. Any of them may fail.</summary>
public interface IDataFiles
{
    /// <summary>None when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file. What is written can still be lost until it is flushed.</summary>
    void Write(string name, byte[] bytes);

    void Flush(string name);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}

public static class DataFiles
{
    const int WindowsDiskFull = 112, WindowsHandleDiskFull = 39, UnixNoSpace = 28;

    /// <summary>Whatever fails or stops, the file holds all of its old content or all of the new.</summary>
    /// <param name="diagnose">Given what was read back when that differs, and may raise a more telling error.</param>
    public static void Replace(this IDataFiles files, string name, byte[] bytes, Action<byte[]>? diagnose = null)
    {
        var draft = name + ".new";
        files.Write(draft, bytes);
        files.Flush(draft);

        var readBack = files.Read(draft) ?? [];
        if (!readBack.SequenceEqual(bytes))
        {
            diagnose?.Invoke(readBack);
            throw new IOException($"'{name}' reads back differently");
        }
        files.Move(draft, name);
    }

    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool IsDiskFull(this Exception error) =>
        error is IOException && (error.HResult == UnixNoSpace || (error.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull);
}
