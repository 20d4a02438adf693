using System.Numerics;

namespace Stackory.Content.Art;

/// <summary>Reads colours: a name or hex digits, then a + for each shade lighter or a - for each darker.</summary>
public sealed class PaintBox
{
    /// <summary>Every step that paints lists this among its folders.</summary>
    public const string Folder = "paint";

    // Highlights lean to yellow and shadows to violet, which keeps shaded colours from going grey.
    static readonly Vec3 Sunlight = new(1, 0.99f, 0.9f), Shadow = new(0.93f, 0.905f, 0.93f);
    const float Highlight = 0.12f;

    readonly Dictionary<string, Color> named = new() { ["clear"] = Color.Clear };

    public PaintBox(Workspace workspace)
    {
        foreach (var line in workspace.SourcesIn(Folder).SelectMany(file => file.Lines))
        {
            if (line.Words is not [var name, var text] || Find(text) is not { } color)
                throw line.Error("expected a name and a colour");
            if (!named.TryAdd(name, color)) throw line.Error($"'{name}' is defined twice");
        }
    }

    /// <summary>Lighter for a positive number of shades, darker for a negative one.</summary>
    public static Color Shade(Color color, int shades)
    {
        var channels = color.Vector.AsVector3();
        for (var i = 0; i < Math.Abs(shades); i++)
            channels = shades > 0 ? Vec3.Lerp(channels, Sunlight, Highlight) : channels * Shadow;
        return Color.From(new Vec4(channels, color.A));
    }

    public Color Read(Instruction instruction, int argument) =>
        Find(instruction[argument]) ?? throw instruction.Error($"'{instruction[argument]}' is not a colour");

    public Color? Find(string text)
    {
        var name = text.TrimEnd('+', '-');
        if (!named.TryGetValue(name, out var color) && !Color.TryParse("#" + name, out color)) return null;
        return Shade(color, text[name.Length..].Sum(sign => sign == '+' ? 1 : -1));
    }
}
