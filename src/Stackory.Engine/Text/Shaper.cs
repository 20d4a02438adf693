/*
 * Fills in what layout needs of each letter: level, font, advance and range of glyphs. Shape first
 * resolves paragraphs, picks fonts and shrinks certain letters, because runs are cut where level,
 * font or size changes. ShapeRun then passes a run through HarfBuzz and adds the results to the
 * shared glyph list. The letters must come fresh from parsing: sizes are multiplied in place and
 * glyph counts are taken to start at 0.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Stackory.Engine;

/// <summary>Finds a font for each letter and turns the letters into glyphs: joined, kerned and with their marks placed.</summary>
static class Shaper
{
    /// <summary>The room an inline sprite takes, as a fraction of the text's size.</summary>
    public const float SpriteAdvance = 1.2f;

    const float SmallCapital = 0.72f, HairSpace = 0.14f;

    [ThreadStatic] static Buffer? buffer;

    public static void Shape(List<Letter> text, TextStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var letters = CollectionsMarshal.AsSpan(text);
        ResolveParagraphs(letters);
        var main = Font.Named(style.Font);
        ChooseFonts(letters, main, style);
        for (var i = 1; i < letters.Length; i++)
            if (IsSuffixO(letters, i)) letters[i].Size *= SmallCapital;

        // A line break has neither sprite nor font, so it is passed over and gets no glyphs and no
        // advance.
        for (int start = 0, end; start < letters.Length; start = end)
        {
            ref var first = ref letters[start];
            end = start + 1;
            if (first.Sprite is not null)
            {
                (first.FirstGlyph, first.GlyphCount, first.Advance) = (glyphs.Count, 1, first.Size * SpriteAdvance);
                glyphs.Add(new(0, start, Vec2.Zero));
            }
            else if (first.Font is { } font)
            {
                while (end < letters.Length && IsSameRun(first, letters[end])) end++;
                ShapeRun(letters, start, end, font, font == main ? style.LetterSpacing : 0, glyphs);
                // The gap goes on the digit before the O: at size 40 it is 5.6.
                if (end < letters.Length && IsSuffixO(letters, end)) letters[end - 1].Advance += first.Size * HairSpace;
            }
        }
    }

    static bool IsSameRun(in Letter a, in Letter b) => a.Font == b.Font && a.Level == b.Level && a.Size == b.Size;

    // The font has no slashed zero, and "45O" would read as four hundred and fifty: the letter is set small and apart.
    static bool IsSuffixO(Span<Letter> letters, int index) =>
        letters[index].Code == 'O' && letters[index - 1].Code is >= '0' and <= '9';

    static void ResolveParagraphs(Span<Letter> letters)
    {
        // Goes one past the last letter so that a final paragraph without a line break is resolved
        // too: "ab", a break and "c" give 0..2 and 3..4.
        for (int start = 0, end = 0; end <= letters.Length; end++)
        {
            if (end < letters.Length && letters[end].Code != '\n') continue;
            Bidi.Resolve(letters[start..end]);
            start = end + 1;
        }
    }

    static void ChooseFonts(Span<Letter> letters, Font main, TextStyle style)
    {
        // Null after a sprite or line break, so that a mark there is given a font afresh, not one
        // from across the gap.
        Font? previous = null;
        foreach (ref var letter in letters)
        {
            if (letter.Sprite is not null || letter.Code == '\n') previous = null;
            else if (previous is null || !StaysWith(previous, letter.Code))
                previous = main.Has(letter.Code) ? main : Fallback(letter.Code, style) ?? main;
            letter.Font = previous;
        }
    }

    // Marks and joiners only work within the run of the letter they belong to.
    static bool StaysWith(Font font, int code) => CharUnicodeInfo.GetUnicodeCategory(code) switch
    {
        UnicodeCategory.Format => true,
        UnicodeCategory.NonSpacingMark => font.Has(code),
        _ => false,
    };

    static Font? Fallback(int code, TextStyle style)
    {
        for (var i = 0; i < style.Fallbacks.Count; i++)
            if (Font.Named(style.Fallbacks[i]) is var font && font.Has(code)) return font;
        return null;
    }

    static void ShapeRun(Span<Letter> letters, int start, int end, Font font, float spacing, List<Glyph> glyphs)
    {
        buffer ??= new Buffer();
        buffer.ClearContents();
        buffer.ContentType = ContentType.Unicode;
        // The cluster is the letter's index in the whole text. HarfBuzz hands it back with each
        // glyph and gives merged letters the lowest one, so the i of an fi ligature ends up with
        // no glyph.
        for (var i = start; i < end; i++) buffer.Add(letters[i].Code, i);
        buffer.Direction = letters[start].Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        // Turns font units into the text's units: at size 40 and 1000 units an em, an advance of
        // 500 becomes 20.
        var scale = letters[start].Size / font.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            ref var letter = ref letters[index];
            // Spacing opens the advance, so it lies before the letter's first glyph.
            if (letter.GlyphCount++ == 0) (letter.FirstGlyph, letter.Advance) = (glyphs.Count, spacing * letter.Size);
            var offset = new Vec2(positions[i].XOffset, positions[i].YOffset) * scale;
            // Measured from the letter's own start, as TextLayout adds the pen. Codepoint holds a
            // glyph number once the buffer is shaped.
            glyphs.Add(new((ushort)infos[i].Codepoint, index, offset + new Vec2(letter.Advance, 0)));
            letter.Advance += positions[i].XAdvance * scale;
        }
    }
}
