/*
 * Walks a folder of SVG files and turns the attributes of each root element into one or more
 * sprites with unique names. Read checks the size and slice borders before anything is drawn, so a
 * mistake is reported against its file. Rasterise then works on a single sprite: it gets the SVG
 * for the file and tone from the composer and draws it at the pixel size that Read has checked.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Stackory.Content.Sprites;

/// <summary>One sprite to draw: an SVG file in one tone. Size and slice (left, top, right, bottom) are in canvas units.</summary>
public sealed record SpriteSource(string Name, string File, string? Tone, Vec2 Size, float Scale, Vec4 Slice, bool IsToy)
{
    const string PartsFolder = "parts/";

    public SKSizeI PixelSize => new((int)MathF.Round(Size.X * Scale), (int)MathF.Round(Size.Y * Scale));

    /// <summary>Every sprite that the sources in a folder declare, by name.</summary>
    public static List<SpriteSource> ReadAll(string folder)
    {
        // Sorted by ordinal name, so the result depends neither on the order in which the disk
        // lists files nor on the culture.
        var sprites = new SortedDictionary<string, SpriteSource>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            // Sprite names come from this path, as in "ui/button", so the separator must be the
            // same on every platform.
            var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (path == SvgComposer.DefinitionsFile || path.StartsWith(PartsFolder)) continue;

            foreach (var sprite in Read(file, Path.ChangeExtension(path, null)))
                if (!sprites.TryAdd(sprite.Name, sprite))
                    throw new ContentException(file, 1, $"'{sprite.Name}' is also made by {sprites[sprite.Name].File}");
        }
        return [.. sprites.Values];
    }

    static IEnumerable<SpriteSource> Read(string file, string name)
    {
        var root = SvgComposer.Load(file);
        // Only the box's width and height are used here, as the canvas size.
        var box = Numbers(file, root, "viewBox", count: 4) ?? throw SvgComposer.Mistake(file, root, "there is no viewBox");
        var slice = new Vec4(Numbers(file, root, "data-slice", count: 4) ?? [0, 0, 0, 0]);
        var scale = Numbers(file, root, "data-scale", count: 1)?[0] ?? 1;
        // Left plus right must stay below the width, and top plus bottom below the height: borders
        // of 16 and 16 on a width of 32 are refused.
        if (slice.X + slice.Z >= box[2] || slice.Y + slice.W >= box[3])
            throw SvgComposer.Mistake(file, root, "the slice borders leave no middle to stretch");

        var isToy = (string?)root.Attribute("class") == "toy";
        var plain = new SpriteSource(name, file, (string?)root.Attribute("data-tone"), new(box[2], box[3]), scale, slice, isToy);
        // The largest side is 2048 less a margin of 4 at both ends, so 2040. A side that rounds to
        // 0 is refused too.
        if (plain.PixelSize is not { Width: > 0 and <= AtlasPacker.LargestPicture, Height: > 0 and <= AtlasPacker.LargestPicture })
            throw SvgComposer.Mistake(file, root, $"its sides must come to between 1 and {AtlasPacker.LargestPicture} pixels");

        var variants = Words(root, "data-variants") ?? [];
        // With variants, the plain sprite is made only if it has a tone of its own. "button" with
        // the variants "red blue" gives button_red and button_blue, and a data-tone adds "button"
        // itself.
        if (variants.Length == 0 || plain.Tone is not null) yield return plain;

        var pattern = (string?)root.Attribute("data-variant-name") ?? name + "_*";
        // A pattern without "*" gives every variant the same name, which ReadAll refuses as soon
        // as there are two.
        foreach (var tone in variants) yield return plain with { Name = pattern.Replace("*", tone), Tone = tone };
    }

    static string[]? Words(XElement root, string attribute) =>
        root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Only a missing attribute gives null, which lets the caller choose a default. A wrong count
    /// or a word that is no number is an error.
    /// </summary>
    static float[]? Numbers(string file, XElement root, string attribute, int count) => Words(root, attribute) switch
    {
        null => null,
        var words when words.Length == count && words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _)) =>
            [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))],
        _ => throw SvgComposer.Mistake(file, root, $"{attribute} takes {count} number(s)"),
    };

    /// <summary>
    /// The bitmap passes to the caller, who has to dispose of it.
    /// </summary>
    public SKBitmap Rasterise(SvgComposer composer)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(composer.Compose(File, Tone)) ?? throw new ContentException(File, 1, "it draws nothing");
        var bitmap = new SKBitmap(PixelSize.Width, PixelSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scaled by the rounded size and not by Scale, so that the drawing fills the bitmap
        // exactly: 33 units at 0.5 become 16 pixels, a factor of 16/33.
        canvas.Scale(PixelSize.Width / Size.X, PixelSize.Height / Size.Y);
        using var finish = new SKPaint { ImageFilter = IsToy ? ToyFinish.Create() : null };
        canvas.DrawPicture(picture, finish);
        return bitmap;
    }
}
