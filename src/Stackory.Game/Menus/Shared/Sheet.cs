namespace Stackory.Game.Menus;

/// <summary>A large menu that rises from the foot of the screen and leaves the counters in view. It starts closed.</summary>
public abstract class Sheet : Image
{
    const float SheetWidth = 1090, RestY = 24, Rise = 120, RiseTime = 0.3f;

    Tween? rise;

    protected Sheet(Sprite panel, float height) : base(panel) =>
        this.Pinned(Anchor.Bottom, 0, RestY).Sized(SheetWidth, height).Blocking().Covering().Hidden();

    /// <summary>Drawn in from the corner, which lies at the screen's edge.</summary>
    protected static CloseButton Cross(out Button close) => new CloseButton(out close).At(Anchor.TopRight, -44, -24);

    protected override void OnActivate()
    {
        rise.Stop();
        AnchoredY = RestY - Rise;
        rise = this.TweenAnchoredY(RestY, RiseTime).Eased(Ease.OutBack);
    }
}
