using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stackory.Game.Services;

/// <summary>
/// A file of JSON lines, written on the host's workers. A full file takes the place of its one older copy, so the journal never
/// holds much more than twice its limit in bytes.
/// </summary>
public sealed class FileJournal : Journal
{
    readonly ConcurrentQueue<JsonObject> waiting = [];
    readonly Lock writing = new();
    readonly ArrayBufferWriter<byte> line = new();
    readonly Utf8JsonWriter json = new(Stream.Null);
    readonly MyExecutor executor = new();
    readonly Action flush;
    readonly string path;
    readonly TimeProvider time;
    readonly int limit;
    int isFlushQueued;

    // Kept open from one entry to the next; it has no buffer, so each entry is in the file once it is written.
    FileStream? stream;

    public FileJournal(string path, TimeProvider time, int limit = 512 * 1024) =>
        (this.path, this.time, this.limit, flush) = (path, time, limit, Flush);

    public override void Write(JsonObject entry)
    {
        entry.Insert(0, "time", time.GetUtcNow().UtcDateTime);
        waiting.Enqueue(entry);
        if (Interlocked.Exchange(ref isFlushQueued, 1) == 0) executor.Execute(flush);
    }

    public override void Dispose()
    {
        Flush();
        lock (writing)
        {
            stream?.Dispose();
            stream = null;
        }
    }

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
                stream?.Dispose();
                stream = null;
            }
        }
    }

    // Each entry is written whole from a buffer kept for the next, so that the stream needs none of its own.
    void FillFile()
    {
        var stream = Open();
        while (stream.Position < limit && waiting.TryDequeue(out var entry))
        {
            line.Clear();
            json.Reset(line);
            entry.WriteTo(json);
            json.Flush();
            line.Write("\n"u8);
            stream.Write(line.WrittenSpan);
        }
    }

    FileStream Open()
    {
        stream ??= OpenToAppend();
        if (stream.Length < limit) return stream;

        stream.Dispose();
        File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        return stream = OpenToAppend();
    }

    FileStream OpenToAppend()
    {
        try
        {
            return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
    }
}
