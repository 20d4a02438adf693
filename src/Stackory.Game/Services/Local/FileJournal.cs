using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;

namespace Stackory.Game.Services;

/// <summary>
/// A file of JSON lines, written on the host's workers. A full file takes the place of its one older copy, so the journal never
/// holds much more than twice <paramref name="limit"/> bytes.
/// </summary>
public sealed class FileJournal(string path, TimeProvider time, int limit = 512 * 1024) : Journal
{
    readonly ConcurrentQueue<JsonObject> waiting = [];
    readonly Lock writing = new();
    int isFlushQueued;

    public override void Write(JsonObject entry)
    {
        entry.Insert(0, "time", time.GetUtcNow().UtcDateTime);
        waiting.Enqueue(entry);
        if (Interlocked.Exchange(ref isFlushQueued, 1) == 0)
            Task.Factory.StartNew(Flush, CancellationToken.None, TaskCreationOptions.None, Host.Current.Workers);
    }

    public override void Dispose() => Flush();

    void Flush()
    {
        lock (writing)
        {
            Interlocked.Exchange(ref isFlushQueued, 0);
            try
            {
                while (!waiting.IsEmpty) FillFile();
            }
            catch (Exception error) when (error.IsFileError())
            {
                // Logging this would only bring it back here.
                waiting.Clear();
            }
        }
    }

    void FillFile()
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file.Exists && file.Length >= limit) File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        while (stream.Position < limit && waiting.TryDequeue(out var entry))
            stream.Write(Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n"));
    }
}
