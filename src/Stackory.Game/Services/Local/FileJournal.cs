using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>
/// A file of JSON lines, written on the host's workers. A full file takes the place of its one older copy, so the journal never
/// holds much more than twice its limit in bytes.
/// </summary>
public sealed class FileJournal : Journal
{
    readonly Lock gathering = new();
    readonly Lock writing = new();
    readonly Utf8JsonWriter json = new(Stream.Null);
    readonly MyExecutor executor = new();
    readonly Action flush;
    readonly string path;
    readonly TimeProvider time;
    readonly int limit;
    int isFlushQueued;

    // Entries are written as lines into the gathered ones at once, on the writer's thread; a flush trades them whole for
    // those that it wrote out last time, so that neither the entries nor their lines are ever new objects.
    JournalLines gathered = new(), written = new();

    // Kept open from one entry to the next; it has no buffer, so each entry is in the file once it is written.
    FileStream? stream;

    public FileJournal(string path, TimeProvider time, int limit = 512 * 1024) =>
        (this.path, this.time, this.limit, flush) = (path, time, limit, Flush);

    public override void Write<T>(in T entry)
    {
        lock (gathering)
        {
            try
            {
                json.Reset(gathered);
                json.WriteStartObject();
                json.WriteString("time", time.GetUtcNow().UtcDateTime);
                entry.WriteTo(json);
                json.WriteEndObject();
                json.Flush();
                gathered.EndLine();
            }
            catch
            {
                gathered.DropUnfinished();
                throw;
            }
        }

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
            lock (gathering) (gathered, written) = (written, gathered);
            try
            {
                if (!written.IsEmpty) FillFile();
            }
            catch (Exception error) when (error.IsFileError())
            {
                // Logging this would only bring it back here.
                stream?.Dispose();
                stream = null;
            }
            finally
            {
                written.Clear();
            }
        }
    }

    // Each entry is written whole from its line, so that the stream needs no buffer of its own.
    void FillFile()
    {
        var stream = Open();
        for (var i = 0; i < written.Count; i++)
        {
            if (stream.Position >= limit) stream = Open();
            stream.Write(written[i]);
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
