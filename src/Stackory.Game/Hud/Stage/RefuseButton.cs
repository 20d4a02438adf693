/*
 * Fades in a captioned button that starts hidden and gives the back action the same Click.
 */
namespace Stackory.Game.Hud;

/// <summary>A way to say no that fades in quietly.</summary>
public sealed class RefuseButton : Button
{
    const float FadeSeconds = 0.5f;

    readonly Label caption;

    public RefuseButton() : base(Theme.DarkInset)
    {
        this.Sized(480, 96).Hidden();
        IsWary = true;
        OnBack = Click;
        Add(new Label(out caption, Theme.Strong.Colored(Theme.Grey.Light)).Stretched(36, 12, 36, 12));
    }

    public void Show(string text)
    {
        // Ends a fade still running from an earlier Show before alpha restarts at 0.
        this.KillTweens();
        (caption.Text, Alpha, Active) = (text, 0, true);
        ShowAnew();
        this.TweenAlpha(1, FadeSeconds);
    }
}
