/*
 * Listens to the double speed feature only while active: OnActivate subscribes and OnDeactivate
 * unsubscribes, so the two must stay paired.
 */
namespace Stackory.Game.Hud;

/// <summary>Shows in the side column how long the double speed from the shop will last.</summary>
public sealed class DoubleSpeedTimer : Widget
{
    public readonly Label timer;

    /// <summary>
    /// No text has length -1, so the first one sets the style.
    /// </summary>
    int lastTimeStringLength = -1;

    public DoubleSpeedTimer() => this.Sized(SlidingButton.Side).At(Anchor.BottomRight, SlidingButton.showX).Hidden().Add(
        new Image(Theme.Teal.Round) { new Image("icons/double_speed").Sized(92).At(0, 16) },
        SlidingButton.TimerPlate(out timer).Sized(156, 50));

    static DoubleSpeedFeature Feature => Levels.doubleSpeedFeature;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void OnTime(string time)
    {
        // The style changes only with the length: 5 characters get size 40, 7 get 35 and 8 get 30.
        if (time.Length != lastTimeStringLength)
            timer.Style = timer.Style.Sized(time.Length switch { < 6 => 40, < 8 => 35, _ => 30 });
        (timer.Text, lastTimeStringLength) = (time, time.Length);
    }

    protected override void OnActivate()
    {
        OnTime(Feature.GetTimeString());
        Feature.OnTime += OnTime;
    }

    protected override void OnDeactivate() => Feature.OnTime -= OnTime;
}
