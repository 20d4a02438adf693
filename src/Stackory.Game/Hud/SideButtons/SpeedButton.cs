/*
 * Decorates the booster button with a flame and an "x4" sticker. While the time counts down the
 * flame is gone, and the sticker stays with its pulse factor lowered from 1 to 0.6.
 */
namespace Stackory.Game.Hud;

/// <summary>Offers a minute of fourfold speed.</summary>
public sealed class SpeedButton : BoosterButton
{
    readonly AnimatedImage flame = new([Sprite.Named("icons/flame"), Sprite.Named("icons/flame_2")], frameRate: 6);
    readonly PulseButton pulseXx = new();

    public SpeedButton() : base(Theme.Red, "icons/speed")
    {
        button.Add(flame.Sized(62).At(Anchor.TopRight, -18, -20));
        button.Add(NewSticker(Theme.Yellow, "x4")).Add(pulseXx);
    }

    protected override void SetReady(bool isReady)
    {
        base.SetReady(isReady);
        (flame.Active, pulseXx.scaleFactor) = (isReady, isReady ? 1 : 0.6f);
    }
}
