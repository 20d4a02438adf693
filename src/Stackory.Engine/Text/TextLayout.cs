using System.Runtime.InteropServices;

namespace Stackory.Engine;

/// <summary>
/// A rich text, shaped and then arranged in a box. It uses the fonts' own measures and no pixels, so it comes out the same
/// with and without a window. Its lists are reused, so changing the text allocates nothing once they have grown.
/// </summary>
sealed class TextLayout
{
    const float LegibleSize = 20;

    // As fractions of the size. They centre capitals and digits in a box of one line.
    const float Ascent = 0.845f, Descent = 0.155f, LineGap = 0.16f;
    const float ShrinkStep = 0.025f;

    readonly RichText text = new();
    readonly List<Glyph> shaped = [], placed = [];
    readonly List<TextLine> lines = [];
    readonly List<int> order = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(text.Letters);

    /// <summary>The glyphs, line by line from left to right, measured from the box's bottom left corner.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    public int LineCount { get; private set; }

    /// <summary>How much the text was shrunk to fit; 1 when it was not.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The corners of the arranged lines, measured from the box's bottom left corner.</summary>
    public Vec2 Min { get; private set; }
    public Vec2 Max { get; private set; }

    public TextProblems Problems { get; private set; }

    public void Shape(ReadOnlySpan<char> markup, TextStyle style)
    {
        text.Parse(markup, style);
        Shaper.Shape(text.Letters, style, shaped);
    }

    /// <summary>The size of the shaped text at full scale, with its lines no longer than a width.</summary>
    public Vec2 Measure(TextStyle style, float width)
    {
        LineBreaker.Break(Letters, width, lines);
        var size = Vec2.Zero;
        for (var i = 0; i < lines.Count; i++) size = new(MathF.Max(size.X, lines[i].Width), size.Y + BaselineDrop(i, style));
        return lines.Count == 0 ? size : size + new Vec2(0, lines[^1].Size * Descent);
    }

    /// <summary>Fits the shaped text into a box. A side of length 0 sets no limit, and the text is aligned on it.</summary>
    public void Arrange(TextStyle style, Vec2 box)
    {
        var limit = new Vec2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        var size = ShrinkToFit(style, limit);
        var corner = (box - size) * new Vec2((int)style.Align / 2f, 0.5f);
        (Min, Max, LineCount) = (corner, corner + size, lines.Count);

        placed.Clear();
        var baseline = Max.Y;
        for (var i = 0; i < lines.Count; i++)
        {
            baseline -= BaselineDrop(i, style) * Scale;
            PlaceLine(lines[i], new((box.X - lines[i].Width * Scale) * Alignment(lines[i], style), baseline));
        }
        Problems = FindProblems() | (Fits(size, limit) ? 0 : TextProblems.OutsideBox);
    }

    Vec2 ShrinkToFit(TextStyle style, Vec2 limit)
    {
        if (!style.Wraps)
        {
            var natural = Measure(style, float.PositiveInfinity);
            Scale = Fits(natural, limit) ? 1 : MathF.Max(style.MinScale, MathF.Min(limit.X / natural.X, limit.Y / natural.Y));
            return natural * Scale;
        }

        for (Scale = 1; ; Scale = MathF.Max(style.MinScale, Scale - ShrinkStep))
        {
            var size = Measure(style, limit.X / Scale) * Scale;
            if (Scale <= style.MinScale || (Fits(size, limit) && !SplitsWord)) return size;
        }
    }

    static bool Fits(Vec2 size, Vec2 limit) =>
        size.X <= limit.X + LineBreaker.Tolerance && size.Y <= limit.Y + LineBreaker.Tolerance;

    bool SplitsWord => lines.Exists(static line => line.SplitsWord);

    float BaselineDrop(int line, TextStyle style) => line == 0
        ? lines[0].Size * Ascent
        : (lines[line - 1].Size * (Descent + LineGap) + lines[line].Size * Ascent) * style.LineSpacing;

    // A paragraph that is read from the right starts at the right.
    float Alignment(TextLine line, TextStyle style) =>
        style is { Align: TextAlign.Left, Wraps: true } && Letters[line.Start].InRightToLeftParagraph ? 1 : (int)style.Align / 2f;

    void PlaceLine(TextLine line, Vec2 pen)
    {
        var letters = Letters[line.Start..line.End];
        CollectionsMarshal.SetCount(order, letters.Length);
        Bidi.Reorder(letters, CollectionsMarshal.AsSpan(order));
        foreach (var index in order)
        {
            ref readonly var letter = ref letters[index];
            if (!letter.IsSpace)
            {
                foreach (var glyph in CollectionsMarshal.AsSpan(shaped).Slice(letter.FirstGlyph, letter.GlyphCount))
                    placed.Add(glyph with { Origin = pen + glyph.Origin * Scale });
            }
            pen.X += letter.Advance * Scale;
        }
    }

    TextProblems FindProblems()
    {
        var problems = (text.HasRawTag ? TextProblems.RawTag : 0) | (SplitsWord ? TextProblems.SplitWord : 0);
        foreach (var glyph in placed)
        {
            ref readonly var letter = ref Letters[glyph.Letter];
            if (glyph.Index == 0 && letter.Sprite is null) problems |= TextProblems.MissingGlyph;
            if (letter.Size * Scale < LegibleSize) problems |= TextProblems.TooSmall;
        }
        return problems;
    }
}
