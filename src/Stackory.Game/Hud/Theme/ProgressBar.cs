namespace Stackory.Game.Hud;

/// <summary>A sunken track with a rounded bar that grows from the left, and room for a figure on top.</summary>
public sealed class ProgressBar : Image
{
    const float Rim = 6;

    readonly Widget track;

    public ProgressBar(Hue hue) : base("ui/bar_back")
    {
        Size = new(400, 48);
        Bar = new Image(hue.Bar).Stretched();
        track = Add(new Widget { Bar }.Stretched(Rim));
        Caption = Add(new Label(Theme.Small).Stretched(16, 0, 16, 0));
        Value = 0;
    }

    public ProgressBar(out ProgressBar self, Hue hue) : this(hue) => self = this;

    public Image Bar { get; }

    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);

            // The bar starts as a dot as wide as it is high, so that its ends are never squashed.
            Bar.AnchorMax = new(field, 1);
            Bar.SetOffsets(Vec2.Zero, new(track.Height * (1 - field), 0));
            Bar.Active = field > 0;
        }
    }

    public Tween TweenTo(float value, float duration) => this.TweenValue(() => Value, share => Value = share, value, duration);
}
