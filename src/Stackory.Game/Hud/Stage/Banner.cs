namespace Stackory.Game.Hud;

/// <summary>The title ribbon of a scene, tall enough for two lines.</summary>
public sealed class Banner : Image
{
    const float Rise = 220, RiseSeconds = 0.25f, FadeSeconds = 0.2f;

    public readonly Label text;

    public Banner() : base("ui/banner")
    {
        Active = false;
        Add(new Label(out text, Theme.Title.Sized(80) with { LineSpacing = 0.95f }).Stretched(150, 26, 150, 76));
    }

    /// <summary>Rises into place at a height above the middle of the screen.</summary>
    public void Show(string title, float y)
    {
        this.KillTweens();
        (text.Text, Alpha, Active) = (title, 0, true);
        this.At(0, y - Rise).Scaled(0.75f);
        this.TweenAnchoredY(y, RiseSeconds);
        this.TweenScale(1, RiseSeconds);
        this.TweenAlpha(1, RiseSeconds);
    }

    public void Hide() => this.FadeAway(FadeSeconds);
}
