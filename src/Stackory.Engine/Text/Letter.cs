namespace Stackory.Engine;

/// <summary>One character or inline sprite of a text, with what parsing, ordering and shaping found out about it.</summary>
struct Letter
{
    /// <summary>The code that stands in for an inline sprite.</summary>
    public const int SpriteCode = 0xFFFC;

    public int Code;
    public float Size;

    /// <summary>The colour that a tag gave it, in place of the label's.</summary>
    public Color? Color;
    public string? Sprite;
    public bool IsTinted;

    public int Level;
    public bool InRightToLeftParagraph;

    public Font? Font;
    public float Advance;

    /// <summary>Its glyphs. A letter that was merged into the one before it (a ligature, a mark) has none.</summary>
    public int FirstGlyph, GlyphCount;

    public readonly bool IsSpace => Code is ' ' or '\n' or 0x200B;
}

/// <summary>A glyph or inline sprite, placed relative to its letter after shaping and within the box after layout.</summary>
/// <param name="Index">The glyph's number in its font; 0 when the font has none for the letter.</param>
/// <param name="Letter">Which letter of the text it shows, tags not counted.</param>
/// <param name="Origin">The left end of its baseline.</param>
readonly record struct Glyph(ushort Index, int Letter, Vec2 Origin);
