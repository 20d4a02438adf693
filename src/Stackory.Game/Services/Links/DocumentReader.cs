/*
 * Turns each block of a document into a wrapped label and stacks the labels in a column inside a
 * scrolling page. The constructor does this once, in a fixed order: fill the column, arrange it,
 * then fit the panel to the height that results.
 */
namespace Stackory.Game.Services;

/// <summary>One of the game's own documents, in the game, for a computer on which no program opens it. It scrolls.</summary>
public sealed class DocumentReader : ServiceScreen
{
    /// <summary>
    /// Frame is the height around the text, 250: the insets of 170 and 56 below, and 12 at each end
    /// of the page. Change them together. Text 600 high gives a panel of 850; from 1470 on it stays
    /// at 1720.
    /// </summary>
    const float TextWidth = 780, Gap = 22, Tallest = 1720, Frame = 170 + 56 + 2 * 12;

    static readonly TextStyle Heading = Theme.Strong.Sized(48).Colored(Theme.Purple.Dark).Left().Wrapped() with { MinScale = 1 };
    static readonly TextStyle Paragraph = Theme.Body.Sized(38).Left() with { MinScale = 1, LineSpacing = 1.08f };

    public readonly Button close;
    public readonly ScrollView page;
    public readonly Label title;

    public DocumentReader(Document document) : base(new(980, Tallest))
    {
        Column text;
        Panel.Add(
            new Image(Theme.Inset)
            {
                new ScrollView(new Column(Gap, padding: 36).As(out text)).Stretched(20, 12, 20, 12).As(out page),
            }.Stretched(50, 170, 50, 56),
            new Ribbon(out title, Theme.Blue, width: 820),
            new CloseButton(out close));

        title.Text = document.Title;
        foreach (var block in document.Blocks) text.Add(Lines(block));
        text.Arrange();

        // A short document has a short page; a long one scrolls.
        Panel.Height = MathF.Min(Tallest, Frame + text.Height);
        close.Clicked += Close;
    }

    static Label Lines(Document.Block block)
    {
        var (style, words) = block.Kind switch
        {
            Document.Kind.Heading => (Heading, block.Text),
            Document.Kind.Item => (Paragraph, $"\u2022  {block.Text}"),
            _ => (Paragraph, block.Text),
        };
        // The width comes first, because the height of wrapped text depends on it.
        var label = new Label(style, words) { Width = TextWidth };
        label.Height = label.PreferredHeight;
        return label;
    }
}
