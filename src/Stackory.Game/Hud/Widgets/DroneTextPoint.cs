/*
 * Activation starts a rise and a fade that ends by switching the label off, so it must have its
 * text from Setup and its place before it is activated.
 */
namespace Stackory.Game.Hud;

/// <summary>The reward that rises from the drone when it pays out.</summary>
public sealed class DroneTextPoint : Label
{
    public DroneTextPoint() : base(Theme.Amount) => Active = false;

    public void Setup(double value, int sprite, string asset) => Text = $"<sprite=\"{asset}\" index={sprite}> {value.ToKMB()}";

    protected override void OnActivate()
    {
        Alpha = 1;
        this.TweenMoveBy(new(0, 500, 0), 1.6f).Eased(Ease.OutCirc);
        // The fade ends at about 1.67 seconds, just after the 1.6-second rise.
        this.TweenAlpha(0, 1 / 1.5f).Delayed(1).Eased(Ease.Linear).OnComplete(() => Active = false);
    }

    protected override void OnDeactivate() => this.KillTweens();
}
