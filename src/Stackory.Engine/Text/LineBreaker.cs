namespace Stackory.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, without the spaces that end them.</summary>
/// <param name="Size">The size of its largest letter.</param>
/// <param name="SplitsWord">Whether it ends in the middle of a word that is longer than a line.</param>
readonly record struct TextLine(int Start, int End, float Width, float Size, bool SplitsWord);

/// <summary>Cuts shaped letters into lines.</summary>
static class LineBreaker
{
    // A box sized to a text's own preferred width must hold it, whatever the rounding.
    public const float Tolerance = 0.05f;

    public static void Break(ReadOnlySpan<Letter> letters, float width, List<TextLine> lines)
    {
        lines.Clear();
        for (var start = 0; start < letters.Length;)
        {
            var next = NextLineStart(letters, start, width + Tolerance, out var splitsWord);
            var end = next;
            while (end > start && letters[end - 1].IsSpace) end--;

            var (lineWidth, size) = (0f, end == start ? letters[start].Size : 0);
            foreach (ref readonly var letter in letters[start..end])
                (lineWidth, size) = (lineWidth + letter.Advance, MathF.Max(size, letter.Size));
            lines.Add(new(start, end, lineWidth, size, splitsWord));
            start = next;
        }
    }

    static int NextLineStart(ReadOnlySpan<Letter> letters, int start, float width, out bool splitsWord)
    {
        splitsWord = false;
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            if (letter.Code == '\n') return i + 1;
            used += letter.Advance;
            if (i == start || letter.IsSpace || letter.GlyphCount == 0) continue;
            if (CanBreakBetween(letters[i - 1], letter)) lastBreak = i;
            if (used <= width) continue;

            splitsWord = lastBreak == start;
            return splitsWord ? i : lastBreak;
        }
        return letters.Length;
    }

    static bool CanBreakBetween(in Letter before, in Letter after)
    {
        // French sets a space before these, which must not leave them alone on a line.
        if (after.Code is '!' or '?' or ':' or ';' or '%' or '»') return false;

        // Thai has no spaces between words, but a leading vowel always starts a syllable.
        return before.IsSpace || (before.Code == '-' && after.Code > '9') || after.Code is >= 0xE40 and <= 0xE44;
    }
}
