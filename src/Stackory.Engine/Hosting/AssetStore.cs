namespace Stackory.Engine;

/// <summary>A folder of built content and all that has been loaded from it. Successive runs may share one.</summary>
public sealed class AssetStore(string folder)
{
    // By path and extension apart, so that finding what is loaded builds no name.
    readonly Dictionary<(string Path, string Extension), object> loaded = [];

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

    public bool Exists(string file) => File.Exists(Path.Combine(folder, file));

    public bool Exists(string path, string extension) =>
        loaded.ContainsKey((path, extension)) || File.Exists(Path.Combine(folder, path + extension));

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(folder, file));

    /// <summary>Reads and parses a file once.</summary>
    public T Load<T>(string path, string extension, Func<byte[], T> parse) where T : notnull =>
        Load(path, extension, parse, static (bytes, parse) => parse(bytes));

    /// <summary>Reads and parses a file once, with what the parser needs beside its bytes.</summary>
    public T Load<T, TState>(string path, string extension, TState state, Func<byte[], TState, T> parse) where T : notnull
    {
        if (loaded.TryGetValue((path, extension), out var asset)) return (T)asset;

        var parsed = parse(Read(path + extension), state);
        loaded[(path, extension)] = parsed;
        return parsed;
    }
}
