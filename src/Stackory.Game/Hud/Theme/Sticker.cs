namespace Stackory.Game.Hud;

/// <summary>A star-burst that says what an offer adds or multiplies by.</summary>
public sealed class Sticker : Image
{
    public Sticker(Hue hue, Label text, float side) : base(hue.Burst) => this.Sized(side).Add(text.Stretched(side / 10));
}
