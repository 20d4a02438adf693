namespace Stackory.Game.Hud;

/// <summary>A glossy button with a caption, which shrinks to fit and may have two lines.</summary>
public class TextButton : Button
{
    public TextButton(Hue hue, string caption = "") : base(hue.Button)
    {
        Size = new(380, 140);
        Caption = Add(new Label(Theme.Caption with { Size = 52, LineSpacing = 0.95f }, caption).Stretched(24, 14, 24, 28));
    }

    public TextButton(out TextButton self, Hue hue, string caption = "") : this(hue, caption) => self = this;

    public Label Caption { get; }
}
