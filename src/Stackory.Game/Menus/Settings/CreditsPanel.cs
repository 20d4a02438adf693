/*
 * Builds a scrolling list of credits under coloured headings. The constructor makes the empty
 * frame, and the first frame fills it, one AddSection call for each block. The calls share y,
 * which moves down with each section, so their order is the order on the screen. The heights of
 * content and panel can be set only after the last section.
 */
namespace Stackory.Game.Menus;

/// <summary>Names the game's tunes and what it is built with. It opens over the settings.</summary>
public sealed class CreditsPanel : Widget
{
    const float FirstLineY = 40, LineHeight = 70, SectionGap = 120, FootMargin = 30, TopFrame = 110, BottomFrame = 50;

    static readonly TextStyle Line = Theme.Caption.Sized(42);
    static readonly string[] Tunes =
        ["First Bricks", "Head in the Clouds", "Weightless", "Moon Bounce", "Rush Hour, Quick Fingers"];
    static readonly string[] Libraries = [".NET, Tmds.DBus", "SDL, SDL3-CS, Silk.NET", "SkiaSharp, Svg.Skia", "HarfBuzzSharp"];

    public readonly Button close;

    readonly Label title;
    readonly Widget content, panel;

    /// <summary>How far down the next heading goes.</summary>
    float y = FirstLineY;

    public CreditsPanel() => this.Sized(Screen.Size.X, Screen.Size.Y).Blocking().Hidden().Add(new Image(Theme.DarkPanel)
    {
        new ScrollView(new Widget().Across(Anchor.Top, 0).As(out content)).Stretched(50, TopFrame, 50, BottomFrame),
        new Ribbon(out title, Theme.Purple),
        new CloseButton(out close),
    }.Sized(960, 1700).As(out panel));

    protected override void OnFirstFrame()
    {
        title.Text = Words["credits"];

        AddSection(Words["music_credits"], Theme.Pink, "resources/studio", Tunes);
        AddSection(Words["models"], Theme.Orange, "resources/library", "Nunito, Noto Sans");
        AddSection(Words["translators"], Theme.Blue, "resources/workshop", Libraries);
        AddSection(Words["special_thanks"], Theme.Green, "resources/homes", Words["you"]);
        content.Height = y + FootMargin;
        // Shrinks the frame to a short list but never lets it outgrow its first height; a longer
        // list scrolls. The four sections here have 5, 1, 4 and 1 lines, so y ends at 1290,
        // content is 1320 high and the panel 110 + 1320 + 50 = 1480, less than 1700.
        panel.Height = MathF.Min(panel.Height, TopFrame + content.Height + BottomFrame);
    }

    /// <summary>
    /// Takes a ready array or a single string, which params wraps into an array of one line.
    /// </summary>
    void AddSection(string heading, Hue hue, string icon, params string[] lines)
    {
        var height = LineHeight * lines.Length;
        content.Add(
            new Showcase(hue)
            {
                new Image(icon).Sized(96).Turned(12).At(Anchor.Left, 80, -14),
                new Image(icon).Sized(96).Turned(-12).At(Anchor.Right, -80, -14),
            }.Across(Anchor.Top, height + 68, -y),
            new TextTag(Theme.Purple, new(Line, heading), margin: 30).Sized(580, 76).At(Anchor.Top, 0, -y));
        foreach (var (index, line) in lines.Index())
            content.Add(new Label(Line, line).Sized(580, 60).At(Anchor.Top, 0, -(y + LineHeight * (index + 1))));
        // Five lines move y by 350 + 120, so a section that starts at 40 puts the next heading at
        // 510.
        y += height + SectionGap;
    }
}
