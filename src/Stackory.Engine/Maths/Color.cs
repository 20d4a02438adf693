/*
 * Holds a colour as four floats, packs it into bytes and builds one from bytes, hex text or hue.
 * Products, blends, unpacking and parsing work on a Vec4 and return through From, which clamps
 * nothing, so a channel can leave 0..1 until Packed limits it. Hex throws where TryParse returns
 * false.
 */
using System.Globalization;

namespace Stackory.Engine;

/// <summary>A display colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vec4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red lowest: the form that vertices and pixels hold.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color From(Vec4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Unpack(uint packed) =>
        From(new Vec4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public static Color Lerp(Color a, Color b, float t) => From(Vec4.Lerp(a.Vector, b.Vector, Maths.Clamp01(t)));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)) return false;

        var width = digits.Length > 4 ? 2 : 1;
        // Starting at one leaves alpha opaque when the text has only three or six digits.
        var channels = Vec4.One;
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value)) return false;
            // A single digit over 15 equals that digit doubled over 255: 8/15 = 136/255, so "#8"
            // forms match "#88" forms.
            channels[i] = value / (width == 2 ? 255f : 15f);
        }
        color = From(channels);
        return true;
    }

    /// <summary>Hue, saturation and value, each in 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float shift)
        {
            // Hue wraps, so 1 equals 0. At hue 0 the sectors are 5, 3 and 1: red keeps the full
            // value, green and blue drop to value * (1 - saturation).
            var sector = Maths.Repeat(shift + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 128. Clamping first keeps
    /// a channel out of its neighbour's bits.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
