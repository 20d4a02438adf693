namespace Stackory.Game.Menus;

/// <summary>The mark on the missions button that hops while a mission waits to be claimed.</summary>
public sealed class TasksAlert : Image
{
    const float PopTime = 0.2f;

    static readonly Vec2 Rest = new(-47, 47), HopTop = new(-55, 55);

    // Made with the scene, as the first mission is completed in the middle of building.
    readonly Action hopOn, shrunk;
    Tween? tween;

    public TasksAlert() : base("ui/alert") => (Active, hopOn, shrunk) = (false, KeepHopping, Shrunk);

    public void Show()
    {
        if (Active)
        {
            KeepHopping();
            return;
        }

        tween.Stop();
        (Active, AnchoredPosition, UniformScale) = (true, Vec2.Zero, 0);
        tween = new Timeline(this)
            .Then(this.TweenScale(1, PopTime).Eased(Ease.InCubic))
            .With(this.TweenAnchored(Rest, PopTime).Eased(Ease.InCubic))
            .OnComplete(hopOn);
    }

    public void Hide()
    {
        if (!Active) return;
        tween.Stop();
        tween = this.TweenScale(0, PopTime).OnComplete(shrunk);
    }

    void Shrunk() => Active = false;

    void KeepHopping()
    {
        tween.Stop();
        (AnchoredPosition, UniformScale) = (Rest, 1);
        tween = new Timeline(this).Then(this.TweenAnchored(HopTop, 0.1f).Looping(4, Loop.Yoyo)).ThenWait(2).Looping(Tween.Forever);
    }
}
