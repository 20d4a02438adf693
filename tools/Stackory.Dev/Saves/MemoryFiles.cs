namespace Stackory.Dev;

/// <summary>A data folder in memory that knows which of its bytes a power cut would leave.</summary>
public sealed class MemoryFiles : IDataFiles
{
    readonly Dictionary<string, (byte[] Bytes, bool IsFlushed)> files = [];

    public IEnumerable<string> Names => files.Keys;

    public byte[]? Read(string name) => files.TryGetValue(name, out var file) ? file.Bytes : null;

    public void Write(string name, byte[] bytes) => files[name] = (bytes, false);

    public void Flush(string name) => files[name] = (files[name].Bytes, true);

    public void Move(string from, string to) =>
        files[to] = files.Remove(from, out var file) ? file : throw new FileNotFoundException(from);

    public void Delete(string name) => files.Remove(name);

    /// <summary>Leaves half of every file that was not flushed.</summary>
    public void CutPower()
    {
        foreach (var (name, (bytes, isFlushed)) in files.ToList())
            if (!isFlushed) files[name] = (bytes[..(bytes.Length / 2)], true);
    }

    public void Clear() => files.Clear();
}
