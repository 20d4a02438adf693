namespace Stackory.Engine;

/// <summary>A folder of built content and all that has been loaded from it. Successive runs may share one.</summary>
public sealed class AssetStore(string folder)
{
    readonly Dictionary<string, object> loaded = [];

    public string Folder => folder;

    /// <summary>The folder beside a published program, or the one that the build fills.</summary>
    public static AssetStore Locate() => Locate(AppContext.BaseDirectory);

    public static AssetStore Locate(string programFolder)
    {
        // A macOS application keeps it with its resources, beside the program's own folder.
        for (var place = new DirectoryInfo(programFolder); place is not null; place = place.Parent)
            foreach (var content in (string[])[Path.Combine(place.FullName, "content"), Path.Combine(place.FullName, "Resources", "content")])
                if (Directory.Exists(content)) return new(content);
        throw new DirectoryNotFoundException($"There is no content folder at or above {programFolder}");
    }

    public bool Exists(string file) => loaded.ContainsKey(file) || File.Exists(Path.Combine(folder, file));

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(folder, file));

    /// <summary>Reads and parses a file once.</summary>
    public T Load<T>(string file, Func<byte[], T> parse) where T : notnull =>
        (T)(loaded.TryGetValue(file, out var asset) ? asset : loaded[file] = parse(Read(file)));
}
