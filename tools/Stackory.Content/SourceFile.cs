using System.Globalization;

namespace Stackory.Content;

/// <summary>A file under content/.</summary>
public sealed record SourceFile(string Path)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Text => File.ReadAllText(Path);

    /// <summary>The lines that are neither blank nor a comment, which starts with "//".</summary>
    public IEnumerable<SourceLine> Lines =>
        File.ReadLines(Path).Select((text, index) => new SourceLine(this, index + 1, text.TrimEnd()))
            .Where(line => line.Text.Length > 0 && !line.Text.TrimStart().StartsWith("//", StringComparison.Ordinal));

    public ContentException Error(string cause, int line = 1) => new(Path, line, cause);
}

public sealed record SourceLine(SourceFile File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public float ParseNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{word}' is not a number");

    public ContentException Error(string cause) => File.Error(cause, Number);

    /// <summary>A mistake at one character of the line, counting from 1.</summary>
    public ContentException Error(int column, string cause) => new(File.Path, Number, cause, column);
}

/// <summary>A mistake in a source, worded so that builds and editors can jump to it.</summary>
public sealed class ContentException(string file, int line, string cause, int column = 0)
    : Exception($"{file}({line}{(column > 0 ? $",{column}" : "")}): error CONTENT: {cause}");
