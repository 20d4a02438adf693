namespace Stackory.Game.Hud;

/// <summary>A button of the side column. It starts hidden, and slides in from the edge whenever it is activated.</summary>
public abstract class SlidingButton : Widget
{
    public const float Side = 140, showX = -110;

    const float hidedX = showX + 180, SlideTime = 0.3f;

    Tween? slide;
    bool isLeaving;

    protected SlidingButton() => this.Sized(Side).At(Anchor.BottomRight, showX).Hidden();

    /// <summary>Also turns back a button that is sliding out.</summary>
    public virtual void Show()
    {
        if (isLeaving) SlideIn();
        Active = true;
    }

    public void Hide()
    {
        if (!Active || isLeaving) return;
        slide.Stop();
        isLeaving = IgnoresPointer = true;
        slide = this.TweenAnchoredX(hidedX, SlideTime).Eased(Ease.InBack).OnComplete(() => isLeaving = Active = false);
    }

    /// <summary>A dark plate across the foot of a round button, for its time.</summary>
    public static Image TimerPlate(out Label timer) =>
        new Image(Theme.Pill) { new Label(out timer, Theme.Small).Stretched(8, 2, 8, 2) }.Sized(Side, 46).At(Anchor.Bottom, 0, 14);

    protected override void OnActivate()
    {
        AnchoredX = hidedX;
        SlideIn();
    }

    void SlideIn()
    {
        slide.Stop();
        isLeaving = IgnoresPointer = false;
        slide = this.TweenAnchoredX(showX, SlideTime).Eased(Ease.OutBack);
    }
}
