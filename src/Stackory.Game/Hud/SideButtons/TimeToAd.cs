namespace Stackory.Game.Hud;

/// <summary>Counts the last seconds before an ad, so that it does not come as a surprise.</summary>
public sealed class TimeToAd : Image
{
    public readonly Label text;

    float time;
    bool showing;
    Tween? showTween;

    public TimeToAd() : base(Theme.Pill) => this.Sized(330, 84).Hidden().Add(
        new Image("icons/ad_countdown").Sized(96).At(Anchor.Left, 30),
        new Label(out text, Theme.Caption).Stretched(84, 8, 20, 8));

    public void Show(float time)
    {
        if (showing) return;

        // The first number is read for almost a whole second.
        (showing, this.time) = (true, time + 0.9f);
        showTween.Stop();
        showTween = this.Appear();
    }

    public void Hide()
    {
        if (!showing) return;
        showing = false;
        showTween.Stop();
        showTween = this.Disappear();
    }

    protected override void Update()
    {
        time = MathF.Max(0, time - Clock.Delta);
        text.SetText(NewText().Append("Ad in ").Append((int)time));
    }
}
