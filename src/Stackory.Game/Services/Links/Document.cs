using System.Net;
using System.Text.RegularExpressions;

namespace Stackory.Game.Services;

/// <summary>One of the game's own documents, read from the plain pages that ship with it into a title and blocks of text.</summary>
public sealed partial record Document(string Title, IReadOnlyList<Document.Block> Blocks)
{
    public enum Kind { Heading, Paragraph, Item }

    public readonly record struct Block(Kind Kind, string Text);

    /// <summary>Where the pages lie among the built content.</summary>
    public const string Folder = "Documents";

    /// <summary>The document that a link names, when it is one of the pages that came with the game.</summary>
    public static Document? Find(string link)
    {
        if (link.Length == 0 || link.Contains(':') || link.Contains("..") || Path.IsPathRooted(link)) return null;
        var file = $"{Folder}/{link}";
        return Host.Current.Assets.Exists(file) ? Parse(System.Text.Encoding.UTF8.GetString(Host.Current.Assets.Read(file))) : null;
    }

    public static Document Parse(string page)
    {
        var title = "";
        List<Block> blocks = [];
        foreach (Match element in Elements().Matches(page))
        {
            var text = Inline(element.Groups["text"].Value);
            switch (element.Groups["tag"].Value)
            {
                case "h1": title = text; break;
                case "h2": blocks.Add(new(Kind.Heading, text)); break;
                case "li": blocks.Add(new(Kind.Item, text)); break;
                default: blocks.Add(new(Kind.Paragraph, text)); break;
            }
        }
        return new(title, blocks);
    }

    // Names of files and settings stand out; links read as their words; the lines of the source are not the reader's.
    static string Inline(string html)
    {
        var text = Code().Replace(html, match => $"\u0001{match.Groups[1].Value}\u0002");
        text = WebUtility.HtmlDecode(Tag().Replace(text, "")).Replace("<", "\u2039").Replace(">", "\u203A");
        return Spaces().Replace(text, " ").Trim().Replace("\u0001", $"<color={CodeColor}>").Replace("\u0002", "</color>");
    }

    const string CodeColor = "#1668CF";

    [GeneratedRegex(@"<(?<tag>h1|h2|p|li)>(?<text>.*?)</\k<tag>>", RegexOptions.Singleline)]
    private static partial Regex Elements();

    [GeneratedRegex(@"<code>(.*?)</code>", RegexOptions.Singleline)]
    private static partial Regex Code();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
