using Microsoft.Win32.SafeHandles;

namespace Stackory.Game.Save;

/// <summary>
/// A file open for one step of the saves, by the system's own calls where they are simple: the runtime's handle is an object
/// at every open, and the game opens two files every two seconds for its saves alone. Whoever opens one disposes of it.
/// </summary>
/// <remarks>
/// Elsewhere the runtime's handle serves. A macOS open takes the mode of a new file as a variadic argument, which a call from
/// here would put in the wrong place on its ARM processors.
/// </remarks>
readonly partial struct PlainFile : IDisposable
{
    readonly nint descriptor;
    readonly SafeFileHandle? handle;

    PlainFile(nint descriptor) => this.descriptor = descriptor;

    PlainFile(SafeFileHandle handle) => this.handle = handle;

    /// <summary>Creates or empties a file to write and read, which others may only read while it is open.</summary>
    public static PlainFile Create(string path) =>
        OperatingSystem.IsLinux() ? new(Linux.Open(path, Linux.ReadWrite | Linux.Create | Linux.Truncate))
        : OperatingSystem.IsWindows() ? new(Windows.Open(path, Windows.Reading | Windows.Writing, Windows.ShareRead, Windows.CreateAlways))
        : new(File.OpenHandle(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read));

    /// <summary>Opens a file to read, which others may only read while it is open.</summary>
    /// <exception cref="FileNotFoundException">There is no such file, or no such folder.</exception>
    public static PlainFile OpenToRead(string path) =>
        OperatingSystem.IsLinux() ? new(Linux.Open(path, Linux.ReadOnly))
        : OperatingSystem.IsWindows() ? new(Windows.Open(path, Windows.Reading, Windows.ShareRead, Windows.OpenExisting))
        : new(File.OpenHandle(path, FileMode.Open, FileAccess.Read));

    /// <summary>Opens or creates a file that no other process may open until this one is closed.</summary>
    /// <exception cref="IOException">Another process holds it.</exception>
    public static PlainFile OpenAlone(string path)
    {
        if (OperatingSystem.IsWindows()) return new(Windows.Open(path, Windows.Writing, share: 0, Windows.OpenAlways));
        if (!OperatingSystem.IsLinux()) return new(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));

        var file = new PlainFile(Linux.Open(path, Linux.WriteOnly | Linux.Create));
        try
        {
            Linux.LockAlone((int)file.descriptor, path);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public long Length =>
        handle is not null ? RandomAccess.GetLength(handle)
        : OperatingSystem.IsWindows() ? Windows.Length(descriptor) : Linux.Length((int)descriptor);

    /// <summary>Writes all of the bytes from an offset, or fails.</summary>
    public void Write(ReadOnlySpan<byte> bytes, long offset)
    {
        if (handle is not null) RandomAccess.Write(handle, bytes, offset);
        else if (OperatingSystem.IsWindows()) Windows.Write(descriptor, bytes, offset);
        else Linux.Write((int)descriptor, bytes, offset);
    }

    /// <summary>Reads from an offset as much as one read gives, and returns how much: none at the end of the file.</summary>
    public int Read(Span<byte> into, long offset) =>
        handle is not null ? RandomAccess.Read(handle, into, offset)
        : OperatingSystem.IsWindows() ? Windows.Read(descriptor, into, offset) : Linux.Read((int)descriptor, into, offset);

    public void FlushToDisk()
    {
        if (handle is not null) RandomAccess.FlushToDisk(handle);
        else if (OperatingSystem.IsWindows()) Windows.Flush(descriptor);
        else Linux.Flush((int)descriptor);
    }

    public void Dispose()
    {
        if (handle is not null) handle.Dispose();
        else if (OperatingSystem.IsWindows()) Windows.Close(descriptor);
        else Linux.Close((int)descriptor);
    }
}
