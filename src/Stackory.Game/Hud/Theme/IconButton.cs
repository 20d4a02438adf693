namespace Stackory.Game.Hud;

/// <summary>A round button with an icon, which follows the button's size.</summary>
public class IconButton : Button
{
    public IconButton(Hue hue, string icon) : base(hue.Round)
    {
        Icon = Add(new Image(icon) { KeepsAspect = true }.Stretched());
        (Icon.AnchorMin, Icon.AnchorMax) = (new(0.17f, 0.205f), new(0.83f, 0.865f));
    }

    public IconButton(out IconButton self, Hue hue, string icon) : this(hue, icon) => self = this;

    public Image Icon { get; }
}
