namespace Stackory.Game.Hud;

/// <summary>A red mark on its parent's top right corner: an exclamation mark, or a count once it is given one.</summary>
public sealed class Badge : Image
{
    const float Side = 64, TextMargin = 18;

    readonly Label count;

    public Badge(out Badge self) : base("ui/alert")
    {
        self = this.At(Anchor.TopRight, -16, -16).Sized(Side);
        count = Add(new Label(Theme.Small.Sized(36)).At(0, 2));
    }

    /// <summary>Shows a count, and hides the badge at 0.</summary>
    public void SetCount(int value)
    {
        count.SetText(value);
        (Sprite, Width, Active) = (Sprite.Named("ui/badge"), MathF.Max(Side, count.PreferredWidth + 2 * TextMargin), value > 0);
    }
}
