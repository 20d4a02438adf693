namespace Stackory.Game.Hud;

/// <summary>A title on a ribbon. Unless it is placed otherwise, it lies across the top edge of its parent.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(out Label title, Hue? hue = null, float width = 760) : base((hue ?? Theme.Red).Ribbon)
    {
        this.At(Anchor.Top, 0, -20).Sized(width, 150);
        Add(new Label(out title, Theme.Title).Stretched(110, 22, 110, 50));
    }
}
