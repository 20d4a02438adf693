namespace Stackory.Game.Menus;

/// <summary>A coloured window with turning rays, in which a screen shows off its picture.</summary>
public sealed class Showcase : Image
{
    readonly Image face, glow;

    /// <param name="light">Where the rays come from, measured from the middle.</param>
    public Showcase(Hue hue, float raysSize = 1000, Vec2 light = default) : base("ui/rounded")
    {
        Color = Theme.Ink;
        Add(new Image(out face, "ui/rounded")
        {
            new Widget
            {
                new Image(out glow, "fx/glow").Sized(raysSize).At(light.X, light.Y),
                new Rays(degreesPerSecond: 18).Tinted(Color.White.WithAlpha(0.55f)).Sized(raysSize).At(light.X, light.Y),
            }.Stretched(4).As(out var window),
        }.Stretched(6));
        window.Clips = true;
        Recolor(hue);
    }

    public void Recolor(Hue hue) => (face.Color, glow.Color) = (hue.Main, hue.Light);
}
