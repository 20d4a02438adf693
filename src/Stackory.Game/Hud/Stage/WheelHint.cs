namespace Stackory.Game.Hud;

/// <summary>A mouse whose wheel rolls while a magnifying glass grows or shrinks: the pinch without a touch screen.</summary>
public sealed class WheelHint : Widget
{
    const float WheelY = 52, RollReach = 14, RollSeconds = 1;

    readonly Image wheel, glass;

    public WheelHint() => Add(new Image(Theme.Pill)
    {
        new Image("ui/mouse") { new Image(out wheel, "ui/mouse_wheel").At(0, WheelY) }.At(-90, 0),
        new Image(out glass, "icons/zoom").Sized(130).At(100, 0),
    }.Sized(420, 340));

    public void Roll(bool isForward)
    {
        wheel.TweenAnchoredY(WheelY + (isForward ? RollReach : -RollReach), RollSeconds);
        glass.TweenScale(isForward ? 1.35f : 0.8f, RollSeconds);
    }
}
