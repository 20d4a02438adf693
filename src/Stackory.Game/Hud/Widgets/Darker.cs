namespace Stackory.Game.Hud;

/// <summary>Dims the whole screen to half, and keeps touches from what lies under it.</summary>
public sealed class Darker : Image
{
    const float Opacity = 0.5f, FadeSpeed = 3;

    float target;

    public Darker() : base("ui/square") => this.Stretched().Blocking().FillingWindow().Hidden();

    public void Show() => Show(Color.Black);

    public void Show(Color color) => (Color, target, Active) = (color.WithAlpha(0), Opacity, true);

    public void Hide() => target = 0;

    protected override void Update()
    {
        this.SetAlpha(Maths.MoveTowards(Color.A, target, FadeSpeed * Clock.Delta));
        if (target == 0 && Color.A == 0) Active = false;
    }
}
