namespace Stackory.Game.Hud;

/// <summary>Makes its button bounce on every click, with a dull sound when it refuses.</summary>
public sealed class ButtonAnimation : Component
{
    Tween? tween;

    Button button => (Button)Node;

    /// <summary>Swells a button a little and lets it shrink back, in place of the bounce that may still be running.</summary>
    public static void Bounce(Button button, ref Tween? running)
    {
        running.Stop();
        running = button.Scaled(1).TweenScale(1.08f, 0.1f).Eased(Ease.InOutSine).Looping(2, Loop.Yoyo);
    }

    protected override void OnCreate()
    {
        button.Clicked += () => Bounce(button, ref tween);
        button.Refused += () =>
        {
            Bounce(button, ref tween);
            Sound.PlayInactiveButton();
        };
    }
}
