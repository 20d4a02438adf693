/*
 * Turns an SVG source into one that needs no other file. Compose hands the file to Expand, which
 * resolves classes, then tones, and then replaces each use of another file through Include, which
 * calls Expand again for that file. Once the tree is whole, Compose copies in the shared
 * definitions it refers to. The class and definition tables are filled by the constructor and only
 * read after that.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Stackory.Content.Sprites;

/// <summary>Makes a sprite's source stand alone: resolves what it uses, its classes, its tone and the shared definitions.</summary>
public sealed partial class SvgComposer
{
    public const string DefinitionsFile = "_defs.svg";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] Shades = ["light", "main", "dark"];

    readonly string folder;
    readonly Dictionary<string, XElement> classes;
    readonly Dictionary<string, XElement> definitions;

    public SvgComposer(string folder)
    {
        this.folder = folder;
        var shared = Load(Path.Combine(folder, DefinitionsFile));
        // ToDictionary throws when two groups share a class, as it does below for a repeated id.
        classes = shared.Elements(Svg + "g").ToDictionary(element => (string?)element.Attribute("class") ?? "");
        definitions = shared.Elements(Svg + "defs").Elements().ToDictionary(element => (string?)element.Attribute("id") ?? "");
    }

    public static XElement Load(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    public static ContentException Mistake(string file, IXmlLineInfo place, string cause) => new(file, place.LineNumber, cause);

    public string Compose(string file, string? tone)
    {
        var source = Expand([file], tone);
        // An id that only the file itself defines gives null here, which XElement skips as
        // content.
        var used = source.Descendants().Attributes()
            .SelectMany(attribute => Reference().Matches(attribute.Value))
            .Select(match => definitions.GetValueOrDefault(match.Groups[1].Value)).Distinct();
        source.AddFirst(new XElement(Svg + "defs", used));
        return source.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Expands the last of <paramref name="chain"/>, the files that use one another down to it.</summary>
    XElement Expand(string[] chain, string? tone)
    {
        var file = chain[^1];
        var root = Load(file);
        // The caller's tone wins, and the file's own is only a fallback.
        tone ??= (string?)root.Attribute("data-tone");
        var ownIds = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();

        // Classes come first, because they can bring in attributes that still need a tone.
        foreach (var element in root.DescendantsAndSelf()) ApplyClass(file, element);
        foreach (var attribute in root.Descendants().Attributes())
        {
            // Has to precede the check below, which would otherwise look for an id 'tone'.
            ApplyTone(file, attribute, tone);
            if (Reference().Match(attribute.Value).Groups[1] is { Success: true, Value: var id }
                && !ownIds.Contains(id) && !definitions.ContainsKey(id))
                throw Mistake(file, attribute, $"nothing has the id '{id}'");
        }

        // Copied to a list, because replacing elements would disturb a walk of the live tree.
        foreach (var use in root.Descendants(Svg + "use").ToList())
            if (use.Attribute("href") is { } href && !href.Value.StartsWith('#'))
                use.ReplaceWith(Include(chain, use, href.Value, tone));
        return root;
    }

    XElement Include(string[] chain, XElement use, string href, string? tone)
    {
        var file = Path.Combine(folder, href);
        if (!File.Exists(file)) throw Mistake(chain[^1], use, $"there is no source '{href}'");
        // Paths are compared as text, so Compose must be given its file spelled as folder and href
        // combine here. When a uses b and b uses a, the chain [a, b] already holds a.
        if (chain.Contains(file)) throw Mistake(chain[^1], use, $"'{href}' uses itself");

        var included = Expand([.. chain, file], (string?)use.Attribute("data-tone") ?? tone);
        // The included root goes, and its own attributes with it; the group carries those of the
        // use instead.
        return new XElement(Svg + "g", use.Attributes().Where(attribute => attribute.Name != "href"), included.Elements());
    }

    void ApplyClass(string file, XElement element)
    {
        if (element.Attribute("class") is not { } name) return;
        if (!classes.TryGetValue(name.Value, out var style)) throw Mistake(file, name, $"there is no class '{name.Value}'");
        // The element's own attributes win. Adding one it already has, such as the class itself,
        // would throw.
        element.Add(style.Attributes().Where(attribute => element.Attribute(attribute.Name) is null));
    }

    void ApplyTone(string file, XAttribute attribute, string? tone)
    {
        var shade = Array.FindIndex(Shades, name => attribute.Value == $"var({name})");
        if (shade < 0 && attribute.Value != "url(#tone)") return;

        // A tone needs exactly one child for each shade, in the order of Shades.
        if (tone is null || !definitions.TryGetValue(tone, out var gradient) || gradient.Elements().Count() != Shades.Length)
            throw Mistake(file, attribute, tone is null ? "no data-tone is given" : $"there is no tone '{tone}'");
        // With the tone 'red', var(main) is shade 1 and takes the second stop's colour, while
        // url(#tone) is shade -1 and becomes url(#red).
        attribute.Value = shade < 0 ? $"url(#{tone})" : (string?)gradient.Elements().ElementAt(shade).Attribute("stop-color") ?? "";
    }

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex Reference();
}
