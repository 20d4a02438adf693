namespace Stackory.Game.Save;

/// <summary>A data folder on the disk.</summary>
public sealed class DiskFiles(string folder) : IDataFiles
{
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

    public void Flush(string name)
    {
        using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    string PathOf(string name) => Path.Combine(folder, name);
}
