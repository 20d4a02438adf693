namespace Stackory.Engine;

/// <summary>A folder of built content and all that has been loaded from it. Successive runs may share one.</summary>
public sealed class AssetStore(string folder)
{
    readonly Dictionary<string, object> loaded = [];

    public string Folder => folder;

    /// <summary>The folder beside a published program, or the one that the build fills.</summary>
    public static AssetStore Locate()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place is not null; place = place.Parent)
            if (Path.Combine(place.FullName, "content") is var content && Directory.Exists(content)) return new(content);
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}");
    }

    public bool Exists(string file) => loaded.ContainsKey(file) || File.Exists(Path.Combine(folder, file));

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(folder, file));

    /// <summary>Reads and parses a file once.</summary>
    public T Load<T>(string file, Func<byte[], T> parse) where T : notnull =>
        (T)(loaded.TryGetValue(file, out var asset) ? asset : loaded[file] = parse(Read(file)));
}
