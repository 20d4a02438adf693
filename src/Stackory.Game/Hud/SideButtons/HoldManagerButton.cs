/*
 * Adds a sticker to the booster button that pulses between 1 and 1.15 while the offer is ready.
 */
namespace Stackory.Game.Hud;

/// <summary>Offers a minute of building without holding.</summary>
public sealed class HoldManagerButton : BoosterButton
{
    readonly Sticker max = NewSticker(Theme.Green, "<sprite=6>");

    public HoldManagerButton() : base(Theme.Blue, "icons/hold_manager") => button.Add(max);

    public void PauseTimer() => isPaused = true;

    public void ResumeTimer() => isPaused = false;

    protected override void SetReady(bool isReady)
    {
        base.SetReady(isReady);
        // DisableAndSetTimer calls this with true and then false, so the pulse just started must
        // end and the scale return to 1.
        max.KillTweens();
        max.UniformScale = 1;
        if (isReady) max.TweenScale(1.15f, 0.3f).Looping(Tween.Forever, Loop.Yoyo);
    }

    protected override void OnDeactivate() => max.KillTweens();
}
