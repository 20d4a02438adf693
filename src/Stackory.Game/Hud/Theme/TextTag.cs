namespace Stackory.Game.Hud;

/// <summary>A word or a figure on a small coloured plate.</summary>
public sealed class TextTag : Image
{
    public TextTag(Hue hue, Label text, float margin = 10) : base(hue.Tag) => Add(text.Stretched(margin, 2, margin, 8));
}
