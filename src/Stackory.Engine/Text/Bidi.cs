/*
 * Works in two stages: Resolve gives a whole paragraph its levels, then Reorder turns the levels
 * of one line into a left-to-right order. Resolve classes each code, settles numbers and marks,
 * then neutrals, since neutrals look at settled neighbours. A paragraph without right-to-left
 * letters is left untouched.
 */
using System.Globalization;

namespace Stackory.Engine;

/// <summary>Orders text that mixes left-to-right and right-to-left scripts. Explicit embedding marks are not supported.</summary>
static class Bidi
{
    enum Kind : byte { Neutral, Left, Right, Number, Mark }

    /// <summary>Gives each letter of one paragraph its level: even runs to the right, odd to the left.</summary>
    public static void Resolve(Span<Letter> paragraph)
    {
        var kinds = paragraph.Length <= 512 ? stackalloc Kind[paragraph.Length] : new Kind[paragraph.Length];
        for (var i = 0; i < kinds.Length; i++) kinds[i] = KindOf(paragraph[i].Code);
        if (!kinds.Contains(Kind.Right)) return;

        var firstLeft = kinds.IndexOf(Kind.Left);
        // The first strong letter sets the paragraph's direction; digits before it do not count.
        var main = firstLeft >= 0 && firstLeft < kinds.IndexOf(Kind.Right) ? Kind.Left : Kind.Right;
        ResolveNumbersAndMarks(paragraph, kinds, main);
        ResolveNeutrals(kinds, main);
        for (var i = 0; i < kinds.Length; i++)
        {
            paragraph[i].InRightToLeftParagraph = main == Kind.Right;
            // Left-to-right text inside a right-to-left paragraph gets 2, so that it is reversed
            // twice and reads forwards again.
            paragraph[i].Level = kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Number || main == Kind.Right ? 2 : 0;
        }
    }

    /// <summary>Fills <paramref name="order"/> with the indexes of a line's letters as they stand from left to right.</summary>
    public static void Reorder(ReadOnlySpan<Letter> line, Span<int> order)
    {
        for (var i = 0; i < line.Length; i++) order[i] = i;
        // Levels 1 1 2 2 give 0 1 3 2 after the first pass and 2 3 1 0 after the second.
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[order[end]].Level >= level) end++;
                order[start..end].Reverse();
                start = end;
            }
        }
    }

    /// <summary>
    /// In "1.5%" the point and the percent sign become numbers, but the comma in "1, 2" does not,
    /// as a space follows it.
    /// </summary>
    static void ResolveNumbersAndMarks(ReadOnlySpan<Letter> paragraph, Span<Kind> kinds, Kind main)
    {
        for (var i = 1; i < kinds.Length; i++)
        {
            var joinsDigits = paragraph[i].Code is '.' or ',' or ':' or '/' && i + 1 < kinds.Length && kinds[i + 1] == Kind.Number;
            if (kinds[i] == Kind.Mark || (kinds[i - 1] == Kind.Number && (joinsDigits || paragraph[i].Code == '%')))
                kinds[i] = kinds[i - 1];
        }

        var strong = main;
        foreach (ref var kind in kinds)
        {
            // Digits after left-to-right text simply belong to it; only those after right-to-left
            // text stay numbers.
            if (kind is Kind.Left or Kind.Right) strong = kind;
            else if (kind == Kind.Number && strong == Kind.Left) kind = Kind.Left;
            else if (kind == Kind.Mark) kind = Kind.Neutral;
        }
    }

    /// <summary>
    /// A run between two equal sides joins them, otherwise it takes the main direction. Numbers
    /// count as right here, and the paragraph's ends as main.
    /// </summary>
    static void ResolveNeutrals(Span<Kind> kinds, Kind main)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral) end++;
            var before = start > 0 ? Side(kinds[start - 1]) : main;
            var after = end < kinds.Length ? Side(kinds[end]) : main;
            kinds[start..end].Fill(before == after ? before : main);
            start = end;
        }

        static Kind Side(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
    }

    /// <summary>
    /// Digits and marks are tested before the right-to-left ranges, which contain some of both.
    /// </summary>
    static Kind KindOf(int code) => CharUnicodeInfo.GetUnicodeCategory(code) switch
    {
        UnicodeCategory.DecimalDigitNumber => Kind.Number,
        UnicodeCategory.NonSpacingMark => Kind.Mark,
        _ when code is (>= 0x590 and <= 0x8FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) or 0x200F => Kind.Right,
        <= UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark => Kind.Left,
        _ => code == 0x200E ? Kind.Left : Kind.Neutral,
    };
}
