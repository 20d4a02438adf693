namespace Stackory.Content;

/// <summary>Where the readable sources are and where the built content goes.</summary>
public sealed record Workspace(string Root)
{
    public string Sources => Path.Combine(Root, "content");

    public string Built => Path.Combine(Root, "artifacts", "content");

    public static Workspace Locate()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place is not null; place = place.Parent)
            if (File.Exists(Path.Combine(place.FullName, "Stackory.slnx"))) return new(place.FullName);
        throw new DirectoryNotFoundException("The content tool runs from inside the repository");
    }

    public SourceFile Source(string path) => new(Path.Combine(Sources, path));

    /// <summary>The files under a folder of the sources, at any depth, in name order.</summary>
    public IEnumerable<SourceFile> SourcesIn(string folder, string pattern = "*") =>
        FilesIn(Path.Combine(Sources, folder), pattern).Select(path => new SourceFile(path));

    /// <summary>The C# files under a folder of the repository.</summary>
    public IEnumerable<string> CodeIn(string folder) => FilesIn(Path.Combine(Root, folder), "*.cs");

    static IEnumerable<string> FilesIn(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];
}
