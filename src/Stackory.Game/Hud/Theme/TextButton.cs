namespace Stackory.Game.Hud;

/// <summary>A glossy button with a caption, which wraps and shrinks to fit.</summary>
public class TextButton : Button
{
    static readonly TextStyle Style = Theme.Caption with { Size = 52, LineSpacing = 0.95f, Wraps = true };

    public TextButton(Hue hue, string caption = "") : base(hue.Button)
    {
        Size = new(380, 140);
        Caption = Add(new Label(Style, caption).Stretched(28, 14, 28, 28));
    }

    public TextButton(out TextButton self, Hue hue, string caption = "") : this(hue, caption) => self = this;

    public Label Caption { get; }
}
