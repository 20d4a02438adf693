using System.Text;

namespace Stackory.Engine;

/// <summary>
/// A rich text that is fitted into the widget's rectangle. A side of length 0, as both are at first, sets no limit.
/// Setting the text only copies it; it is shaped and arranged when something needs it, and only if it changed.
/// </summary>
public partial class Label : Graphic
{
    readonly TextLayout layout = new();
    char[] markup = [];
    int length;
    string? text;
    TextStyle style;
    bool isShaped;
    Vec2? arrangedIn;

    public Label(TextStyle style, string text = "")
    {
        (this.style, Color) = (style, style.Color);
        Text = text;
    }

    public Label(out Label self, TextStyle style, string text = "") : this(style, text) => self = this;

    /// <summary>The text with its tags, without making a string of it.</summary>
    public ReadOnlySpan<char> Markup => markup.AsSpan(0, length);

    /// <summary>The text with its tags.</summary>
    public string Text
    {
        get => text ??= new(markup, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>Setting it also sets <see cref="Graphic.Color"/> to the style's.</summary>
    public TextStyle Style
    {
        get => style;
        set => (isShaped, style, Color) = (isShaped && ReferenceEquals(style, value), value, value.Color);
    }

    /// <summary>How many characters are drawn, for a text that types itself. The rest keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Letters, spaces and inline sprites; tags do not count.</summary>
    public int CharacterCount => Shaped.Letters.Length;

    /// <summary>The width of the longest line, neither wrapped nor shrunk.</summary>
    public float PreferredWidth => Shaped.Measure(style, float.PositiveInfinity).X;

    /// <summary>The height at full size, wrapped to the label's width if its style wraps.</summary>
    public float PreferredHeight => Shaped.Measure(style, style.Wraps && Width > 0 ? Width : float.PositiveInfinity).Y;

    public int LineCount => Arranged.LineCount;

    /// <summary>How far the text was shrunk to fit; 1 when it was not.</summary>
    public float FitScale => Arranged.Scale;

    /// <summary>Where the lines themselves are on the screen.</summary>
    public Rect TextScreenRect => ToScreen(TextRect);

    public TextProblems Problems => Arranged.Problems | (IsCutOff() ? TextProblems.CutOff : 0);

    internal override Rect Extent
    {
        get
        {
            var (box, lines) = (Rect, TextRect);
            var (across, down) = (box.Width > 0 ? box : lines, box.Height > 0 ? box : lines);
            return new(new(across.Min.X, down.Min.Y), new(across.Max.X, down.Max.Y));
        }
    }

    Rect TextRect => new(Rect.Min + Arranged.Min, Rect.Min + Arranged.Max);

    TextLayout Shaped
    {
        get
        {
            if (isShaped) return layout;
            layout.Shape(markup.AsSpan(0, length), style);
            (isShaped, arrangedIn) = (true, null);
            return layout;
        }
    }

    TextLayout Arranged
    {
        get
        {
            var (shaped, box) = (Shaped, Rect.Size);
            if (arrangedIn != box) shaped.Arrange(style, box);
            arrangedIn = box;
            return shaped;
        }
    }

    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(markup.AsSpan(0, length))) value.CopyTo(Replace(value.Length));
    }

    public void SetText(StringBuilder value)
    {
        if (!value.Equals(markup.AsSpan(0, length))) value.CopyTo(0, Replace(value.Length), value.Length);
    }

    public void SetText(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var count);
        SetText(digits[..count]);
    }

    /// <summary>Makes room for texts of up to <paramref name="length"/> characters, for a label that gets them in mid-play.</summary>
    public void MakeRoom(int length)
    {
        if (length > markup.Length) Array.Resize(ref markup, length);
    }

    Span<char> Replace(int newLength)
    {
        if (newLength > markup.Length) markup = new char[newLength * 2];
        (length, text, isShaped) = (newLength, null, false);
        return markup;
    }

    bool IsCutOff()
    {
        const float Slack = 1;
        var lines = TextScreenRect.Inset(Slack);
        if (lines.IsEmpty) return false;

        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node is not Widget { Clips: true } frame) continue;
            if (frame is ScrollView list) lines = list.ScrolledIntoView(lines);
            if (lines.Intersect(frame.ScreenRect) != lines) return true;
        }
        return lines.Intersect(Screen.Rect) != lines;
    }
}
