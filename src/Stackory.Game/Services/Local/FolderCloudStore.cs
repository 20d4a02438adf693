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
    readonly Stack<Committing> answered = [];
    readonly Dictionary<string, (string Copy, string Turn)> names = [];
    byte[] written = [], readBack = [];

    public void Read(string key, Action<CloudStatus, byte[]> read) => work.Run<byte[]?>(
        () => Load(key).Data,
        failure: null,
        data => read(data is null ? CloudStatus.InternalError : CloudStatus.Success, data ?? []));

    public void Commit(string key, ReadOnlyMemory<byte> data, TimeSpan playedTime, Action<CloudStatus> written)
    {
        Committing? commit;
        lock (answered) answered.TryPop(out commit);
        commit ??= new(this);
        (commit.Key, commit.Data, commit.Minutes, commit.Written) = (key, data, (long)playedTime.TotalMinutes, written);
        work.Run(commit);
    }

    public void Dispose() => work.Dispose();

    (long Minutes, byte[] Data) Load(string key)
    {
        EnsureFolder();
        var file = files.Read(NamesOf(key).Copy) ?? [];
        return file.Length < HeaderSize ? (0, []) : (BinaryPrimitives.ReadInt64LittleEndian(file), file[HeaderSize..]);
    }

    // A game commits its save every half minute, into buffers that are kept for the next time: a copy grows with the tower.
    CloudStatus KeepLongest(string key, ReadOnlyMemory<byte> data, long minutes)
    {
        // Of two games that commit at the same moment one fails here, and commits again with its next upload.
        EnsureFolder();
        var (copy, turnFile) = NamesOf(key);
        using var turn = PlainFile.OpenAlone(turnFile);
        var size = HeaderSize + data.Length;
        if (written.Length < size && SaveWriter.RoomFor(size) is var room) (written, readBack) = (new byte[room], new byte[room + 1]);
        if (minutes < MinutesOf(copy)) return CloudStatus.Success;

        BinaryPrimitives.WriteInt64LittleEndian(written, minutes);
        data.Span.CopyTo(written.AsSpan(HeaderSize));
        files.Replace(copy, written.AsSpan(0, size), readBack);
        return CloudStatus.Success;
    }

    // Asked first: making a folder that is there already costs an object each time.
    void EnsureFolder()
    {
        if (!Directory.Exists(folder)) Directory.CreateDirectory(folder);
    }

    // Only the worker asks, so the names need no lock.
    (string Copy, string Turn) NamesOf(string key)
    {
        if (!names.TryGetValue(key, out var named)) names[key] = named = (key + Extension, Path.Combine(folder, key + ".lock"));
        return named;
    }

    long MinutesOf(string name)
    {
        var length = files.Read(name, readBack);
        if (length > readBack.Length) length = files.Read(name, readBack = new byte[length + 1]);
        return length < HeaderSize ? 0 : BinaryPrimitives.ReadInt64LittleEndian(readBack);
    }

    /// <summary>One commit on its way. Once answered it serves the next, as a game commits every half minute.</summary>
    sealed class Committing(FolderCloudStore store) : BackgroundWork.Job<CloudStatus>(CloudStatus.InternalError)
    {
        public string Key = "";
        public ReadOnlyMemory<byte> Data;
        public long Minutes;
        public Action<CloudStatus>? Written;

        protected override CloudStatus Work() => store.KeepLongest(Key, Data, Minutes);

        protected override void Answered(CloudStatus status)
        {
            var written = Written;
            (Data, Written) = (default, null);
            lock (store.answered) store.answered.Push(this);
            written?.Invoke(status);
        }
    }
}
