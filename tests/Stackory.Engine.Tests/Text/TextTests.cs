/*
 * Checks how labels turn marked-up text into glyphs: tags, colours, sizes, wrapping, shrinking,
 * right-to-left order and the problems a label reports. Some tests measure a label directly,
 * others add it to the canvas and inspect the vertices that Draw returns. ColorsFromLeftToRight
 * turns those vertices into one colour per quad in screen order, which lets the tests use colour
 * as a marker for a letter's place.
 */
namespace Stackory.Engine.Tests;

public sealed class TextTests : InterfaceTest
{
    /// <summary>
    /// A sprite counts as one character, so the second row has 3. Closing tags with nothing left to
    /// close still vanish, and loose brackets are plain text without a problem. A tag that isn't
    /// understood shows letter by letter: "&lt;size=0&gt;" gives 8 characters and RawTag.
    /// </summary>
    [Theory]
    [InlineData("<color=#fff9>a</color>b", 2, false)]
    [InlineData("<sprite=0><color=#F55555>12", 3, false)]
    [InlineData("<size=50><sprite=2></size></size></color>", 1, false)]
    [InlineData("<sprite=\"named\" index=1 tint=1>", 1, false)]
    [InlineData("1 < 2 > 0 <3", 12, false)]
    [InlineData("<sprite=1>", 10, true)]
    [InlineData("<sprite=\"other\" index=0>", 24, true)]
    [InlineData("<color={1}>", 11, true)]
    [InlineData("<size=0>", 8, true)]
    [InlineData("<companyname>", 13, true)]
    public void Known_tags_vanish_and_others_show(string text, int characters, bool isRaw)
    {
        var label = Canvas.Add(new Label(Plain, text));

        Assert.Equal(characters, label.CharacterCount);
        Assert.Equal(isRaw ? TextProblems.RawTag : TextProblems.None, label.Problems);
    }

    [Fact]
    public void Colour_tags_nest_and_tint_only_the_sprites_that_ask_for_it()
    {
        // The red tag is left open on purpose. Closing blue returns to red for "d", the first
        // sprite stays white, and the last one asks for a tint and so takes the red still in
        // force.
        Canvas.Add(new Label(Plain, "a<color=#f00>b<color=#00f>c</color>d<sprite=0><sprite=\"named\" index=0 tint=1>"));
        var (red, blue) = (Color.Hex("#f00"), Color.Hex("#00f"));

        Assert.Equal([Color.White, red, blue, red, Color.White, red], ColorsFromLeftToRight());
    }

    [Fact]
    public void A_size_tag_scales_its_letters()
    {
        // Letters of size 80 plus the same letters at the plain size make three plain widths, so
        // the first pair must be twice as wide, which puts the plain size at 40.
        Assert.Equal(3 * new Label(Plain, "88").PreferredWidth, new Label(Plain, "<size=80>88</size>88").PreferredWidth, tolerance: 0.01);
    }

    [Fact]
    public void Typing_shows_more_letters_without_moving_the_earlier_ones()
    {
        var label = Canvas.Add(new Label(Plain, "<color=#f00>ab</color> cd") { VisibleCharacters = 4 });
        // ToList keeps a copy of this drawing to compare with the next. Four visible characters
        // are "a", "b", the space and "c"; the space draws no quad, so there are 3 quads of 4
        // vertices.
        var typed = Draw().Vertices.ToList();

        label.VisibleCharacters = label.CharacterCount;

        Assert.Equal(3 * 4, typed.Count);
        Assert.Equal(typed, Draw().Vertices.Take(typed.Count));
    }

    /// <summary>
    /// Wrapping is tried before shrinking: 180 by 100 holds two full lines, while 180 by 60 has to
    /// shrink and ends with one. A size of 0 by 0 sets no limit. A problem is reported where
    /// shrinking alone doesn't give a good result, such as a long word broken over two lines in a
    /// width of 80.
    /// </summary>
    [Theory]
    [InlineData("one two three", false, 300, 40, 1, false, TextProblems.None)]
    [InlineData("one two three", false, 180, 40, 1, true, TextProblems.None)]
    [InlineData("one two three", false, 100, 40, 1, true, TextProblems.OutsideBox)]
    [InlineData("one two three", true, 180, 100, 2, false, TextProblems.None)]
    [InlineData("one two three", true, 180, 60, 1, true, TextProblems.None)]
    [InlineData("one\n\ntwo", false, 0, 0, 3, false, TextProblems.None)]
    [InlineData("unbreakable", true, 180, 200, 1, true, TextProblems.None)]
    [InlineData("unbreakable", true, 80, 200, 2, true, TextProblems.SplitWord)]
    [InlineData("<size=30>one two three", false, 110, 40, 1, true, TextProblems.TooSmall)]
    [InlineData("Żółć ґїє ¡Ñ! नमस्ते สวัสดี", false, 0, 0, 1, false, TextProblems.None)]
    [InlineData("塔", false, 0, 0, 1, false, TextProblems.MissingGlyph)]
    public void A_text_wraps_then_shrinks_then_reports(
        string text, bool wraps, float width, float height, int lines, bool shrinks, TextProblems problems)
    {
        var label = Canvas.Add(new Label(Plain with { Wraps = wraps }, text).Sized(width, height));

        Assert.Equal((lines, shrinks, problems), (label.LineCount, label.FitScale < 1, label.Problems));
    }

    [Fact]
    public void A_label_resized_to_its_preferred_width_holds_its_text_on_one_line()
    {
        var label = Canvas.Add(new Label(Plain.Wrapped(), "+12.5K <sprite=0> per floor").Sized(100, 400));
        // Makes sure the text did wrap at 100, or the check after resizing would prove nothing.
        Assert.NotEqual(1, label.LineCount);

        label.Width = label.PreferredWidth;

        // The scale must be exactly 1: a preferred width rounded a hair too small would wrap or
        // shrink the text.
        Assert.Equal((1, 1f), (label.LineCount, label.FitScale));
    }

    [Fact]
    public void Text_past_the_screen_or_a_frame_is_cut_off_but_not_text_that_can_be_scrolled_to()
    {
        var (below, wide) = (new Label(Plain, "below"), new Label(Plain, "far too wide"));
        // The tall widget pushes "below" far out of view, but scrolling can reach it. "far too
        // wide" sticks out of the 150 wide frame sideways, where scrolling doesn't help.
        var rows = new Column { new Widget().Sized(5000), below, wide };
        Canvas.Add(new ScrollView(rows).Sized(150), new Label(out var outside, Plain, "edge").At(Anchor.Right));

        Assert.Equal([TextProblems.None, TextProblems.CutOff, TextProblems.CutOff], [below.Problems, wide.Problems, outside.Problems]);
    }

    [Theory]
    [InlineData("אבג", "210")]
    [InlineData("ab אב cd", "013245")]
    [InlineData("אב ab גד", "542310")]
    [InlineData("א 1.5 ב!", "541230")]
    public void Right_to_left_words_are_reversed_around_latin_words_and_numbers(string text, string order)
    {
        var index = 0;
        // Writes each letter's index into the red digit of its colour, so index 3 becomes "#300".
        // One digit has to hold it, so a text may have ten letters at most, spaces not counted.
        Canvas.Add(new Label(Plain, string.Concat(text.Select(letter => letter == ' ' ? " " : $"<color=#{index++}00>{letter}"))));

        // One hex digit is a fifteenth of full red, so multiplying by 15 gives the index back. In
        // "541230" the number 1.5 keeps its order 1, 2, 3 while the words around it run from right
        // to left.
        Assert.Equal(order, string.Concat(ColorsFromLeftToRight().Select(color => MathF.Round(color.R * 15))));
    }

    [Fact]
    public void Arabic_letters_take_their_joined_forms()
    {
        // Three unjoined letters would be three times as wide as one; joined forms are narrower
        // and fit in less than two.
        Assert.True(new Label(Plain, "ببب").PreferredWidth < 2 * new Label(Plain, "ب").PreferredWidth);
    }

    /// <summary>
    /// Four vertices make a quad, and the sum of their X orders quads by their centres. Spaces
    /// leave no entry, and a quad's first vertex stands for its colour.
    /// </summary>
    List<Color> ColorsFromLeftToRight() =>
        [.. Draw().Vertices.Chunk(4).OrderBy(quad => quad.Sum(v => v.Position.X)).Select(quad => Color.Unpack(quad[0].Color))];
}
