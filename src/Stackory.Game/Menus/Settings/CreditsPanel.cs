namespace Stackory.Game.Menus;

/// <summary>Names the game's tunes and what it is built with. It opens over the settings.</summary>
public sealed class CreditsPanel : Widget
{
    const float FirstLineY = 40, LineHeight = 70, SectionGap = 120, FootMargin = 30, Frame = 170;

    public readonly Button close;

    readonly Label title;
    readonly Widget content, panel;

    public CreditsPanel() => this.Sized(Screen.Size.X, Screen.Size.Y).Blocking().Hidden().Add(new Image(Theme.DarkPanel)
    {
        new ScrollView(new Widget().Across(Anchor.Top, 0).As(out content)).Stretched(50, 110, 50, Frame - 110),
        new Ribbon(out title, Theme.Purple),
        new CloseButton(out close),
    }.Sized(960, 1700).As(out panel));

    protected override void OnFirstFrame()
    {
        var words = Controller.localization;
        title.Text = words["credits"];
        close.Clicked += () => Active = false;

        var y = FirstLineY;
        AddSection(words["music_credits"], Theme.Pink, "Earth", "Clouds", "Space", "Moon", "Rush");
        AddSection(words["models"], Theme.Orange, "Nunito, Noto Sans");
        AddSection(words["translators"], Theme.Blue, ".NET", "SDL, SDL3-CS", "Silk.NET, Tmds.DBus", "SkiaSharp, HarfBuzzSharp, Svg.Skia");
        AddSection(words["special_thanks"], Theme.Green, $"<sprite=\"resources_icons\" index=0> {words["you"]}");
        content.Height = y + FootMargin;
        panel.Height = MathF.Min(panel.Height, content.Height + Frame);

        void AddSection(string heading, Hue hue, params string[] lines)
        {
            content.Add(new Image(hue.Tag) { new Label(Theme.Caption.Sized(42), heading).Stretched(30, 4, 30, 10) }.Sized(640, 76).At(Anchor.Top, 0, -y));
            foreach (var (index, line) in lines.Index())
                content.Add(new Label(Theme.BodyOnDark, line).Sized(820, 60).At(Anchor.Top, 0, -(y + LineHeight * (index + 1))));
            y += LineHeight * lines.Length + SectionGap;
        }
    }
}
