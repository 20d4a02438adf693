namespace Stackory.Game.Hud;

/// <summary>Makes a button bounce on every click, with a dull sound when it refuses.</summary>
public sealed class ButtonAnimation(Button button) : Component
{
    Tween? tween;

    protected override void OnCreate()
    {
        button.Clicked += Bounce;
        button.Refused += Bounce;
        button.Refused += () => Controller.sound.PlayInactiveButton();
    }

    void Bounce()
    {
        tween.Stop();
        tween = this.TweenValue(1, 1.08f, 0.1f, scale => button.UniformScale = scale).Eased(Ease.InOutSine).Looping(2, Loop.Yoyo);
    }
}
