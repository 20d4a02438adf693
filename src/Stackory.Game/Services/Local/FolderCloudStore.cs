using System.Buffers.Binary;

namespace Stackory.Game.Services;

/// <summary>
/// Keeps saved games in a folder that several games may share. A copy is its played minutes (8 bytes, little-endian) followed by
/// its data, and is replaced only by one that was played at least as long.
/// </summary>
public sealed class FolderCloudStore(string folder) : ICloudStore, IDisposable
{
    const int HeaderSize = sizeof(long);
    const string Extension = ".copy";

    readonly BackgroundWork work = new();
    readonly DiskFiles files = new(folder);
    byte[] written = [], readBack = [];

    public void Read(string key, Action<CloudStatus, byte[]> read) => work.Run<byte[]?>(
        () => Load(key).Data,
        failure: null,
        data => read(data is null ? CloudStatus.InternalError : CloudStatus.Success, data ?? []));

    public void Commit(string key, ReadOnlyMemory<byte> data, TimeSpan playedTime, Action<CloudStatus> written) =>
        work.Run(() => KeepLongest(key, data, (long)playedTime.TotalMinutes), CloudStatus.InternalError, written);

    public void Dispose() => work.Dispose();

    (long Minutes, byte[] Data) Load(string key)
    {
        Directory.CreateDirectory(folder);
        var file = files.Read(key + Extension) ?? [];
        return file.Length < HeaderSize ? (0, []) : (BinaryPrimitives.ReadInt64LittleEndian(file), file[HeaderSize..]);
    }

    // A game commits its save every half minute, into buffers that are kept for the next time: a copy grows with the tower.
    CloudStatus KeepLongest(string key, ReadOnlyMemory<byte> data, long minutes)
    {
        // Of two games that commit at the same moment one fails here, and commits again with its next upload.
        Directory.CreateDirectory(folder);
        using var turn =
            new FileStream(Path.Combine(folder, key + ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        var size = HeaderSize + data.Length;
        if (written.Length < size) (written, readBack) = (new byte[size * 2], new byte[size * 2 + 1]);
        if (minutes < MinutesOf(key + Extension)) return CloudStatus.Success;

        BinaryPrimitives.WriteInt64LittleEndian(written, minutes);
        data.Span.CopyTo(written.AsSpan(HeaderSize));
        files.Replace(key + Extension, written.AsSpan(0, size), readBack);
        return CloudStatus.Success;
    }

    long MinutesOf(string name)
    {
        var length = files.Read(name, readBack);
        if (length > readBack.Length) length = files.Read(name, readBack = new byte[length + 1]);
        return length < HeaderSize ? 0 : BinaryPrimitives.ReadInt64LittleEndian(readBack);
    }
}
