/*
 * Reads markup from front to back into one reusable list of letters. At each step Parse takes
 * either a whole tag or a single character; TryApply changes the open colours and sizes or adds a
 * letter, and NewLetter stamps what is open onto the letter it makes. Parse clears the list it
 * handed out before, so its letters last only until the next call.
 */
using System.Globalization;
using System.Text;

namespace Stackory.Engine;

/// <summary>
/// Turns marked-up text into letters. It knows <c>color</c>, <c>size</c>, <c>sprite</c> and <c>br</c>; tags nest and need
/// not be closed. Anything else between angle brackets stays as it was written.
/// </summary>
sealed class RichText
{
    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();

    public List<Letter> Letters { get; } = [];

    /// <summary>Whether something that looks like a tag was not understood, and so shows.</summary>
    public bool HasRawTag { get; private set; }

    public void Parse(ReadOnlySpan<char> text, TextStyle style)
    {
        Letters.Clear();
        colors.Clear();
        sizes.Clear();
        HasRawTag = false;
        while (!text.IsEmpty)
        {
            // Only '<' followed by an ASCII letter or '/' can open a tag, so "a < b" stays plain
            // and raises no flag.
            var tagEnd = text is ['<', var first, ..] && (char.IsAsciiLetter(first) || first == '/') ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd], style))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A refused tag loses only its opening bracket here; the rest follows as plain
            // characters, so a bracketed b becomes three letters.
            HasRawTag |= tagEnd > 0;
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            // Dropping the carriage return makes a Windows line end count as one break. A
            // surrogate pair is one letter, so letter indexes can differ from indexes into the
            // string.
            if (rune.Value != '\r') Letters.Add(NewLetter(rune.Value == '\t' ? ' ' : rune.Value, style));
            text = text[length..];
        }
    }

    Letter NewLetter(int code, TextStyle style) => new()
    {
        Code = code,
        Size = sizes.TryPeek(out var size) ? size : style.Size,
        Color = colors.TryPeek(out var color) ? color : null,
    };

    bool TryApply(ReadOnlySpan<char> tag, TextStyle style)
    {
        if (tag.StartsWith("color=")) return TryPushColor(tag["color=".Length..].Trim('"'));
        if (tag.StartsWith("size=")) return TryPushSize(tag["size=".Length..], style);
        if (tag.StartsWith("sprite=")) return TryAddSprite(tag["sprite=".Length..], style);

        if (tag is "/color") colors.TryPop(out _);
        else if (tag is "/size") sizes.TryPop(out _);
        else if (tag is "br") Letters.Add(NewLetter('\n', style));
        else return false;
        return true;
    }

    bool TryPushColor(ReadOnlySpan<char> value)
    {
        if (!Color.TryParse(value, out var color)) return false;
        colors.Push(color);
        return true;
    }

    bool TryPushSize(ReadOnlySpan<char> value, TextStyle style)
    {
        var digits = value.TrimEnd('%');
        var isNumber = float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size);
        if (!isNumber || !float.IsFinite(size) || size <= 0) return false;
        // A percentage is of the style's size, not of the enclosing tag's: at size 40, 50% gives
        // 20 at any depth.
        sizes.Push(value.EndsWith('%') ? style.Size * size / 100 : size);
        return true;
    }

    bool TryAddSprite(ReadOnlySpan<char> arguments, TextStyle style)
    {
        var letter = NewLetter(Letter.SpriteCode, style);
        var set = style.Sprites;
        var index = 0;
        foreach (var range in arguments.Split(' '))
        {
            var argument = arguments[range];
            if (argument.StartsWith('"')) set = FindSet(argument.Trim('"'), style);
            else if (argument.StartsWith("tint=")) letter.IsTinted = argument is "tint=1";
            else if (!int.TryParse(argument.StartsWith("index=") ? argument["index=".Length..] : argument, out index)) return false;
        }

        // No set, or an index outside it, gives null, and the tag then shows as written.
        letter.Sprite = set?[index];
        if (letter.Sprite is null) return false;
        Letters.Add(letter);
        return true;
    }

    static SpriteSet? FindSet(ReadOnlySpan<char> name, TextStyle style)
    {
        for (var i = 0; i < style.NamedSprites.Count; i++)
            if (name.SequenceEqual(style.NamedSprites[i].Name)) return style.NamedSprites[i];
        return null;
    }
}
