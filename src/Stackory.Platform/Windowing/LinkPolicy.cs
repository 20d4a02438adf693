namespace Stackory.Platform;

/// <summary>Which links the system may be asked to open. It would just as readily start a program.</summary>
sealed class LinkPolicy(string? documents)
{
    /// <summary>The address to open for a web or mail link, or for a file in the documents folder; none for anything else.</summary>
    public string? Resolve(string link)
    {
        if (link.Any(char.IsControl)) return null;
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)) return Document(link);
        if (address.Scheme is "http" or "https" or "mailto") return address.AbsoluteUri;
        return address.IsFile ? Document(address.LocalPath) : null;
    }

    string? Document(string name)
    {
        if (documents is null) return null;
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(documents)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path) ? new Uri(path).AbsoluteUri : null;
    }
}
