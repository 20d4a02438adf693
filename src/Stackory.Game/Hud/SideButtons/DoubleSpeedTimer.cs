namespace Stackory.Game.Hud;

/// <summary>Shows in the side column how long the double speed from the shop will last.</summary>
public sealed class DoubleSpeedTimer : Image
{
    public readonly Label timer;

    int lastTimeStringLength = -1;

    public DoubleSpeedTimer() : base("icons/double_speed") =>
        this.Sized(120).At(Anchor.BottomRight, SlidingButton.showX).Hidden().Add(SlidingButton.TimerPlate(out timer).Sized(156, 50).At(0, 8));

    static DoubleSpeedFeature Feature => Controller.levels.doubleSpeedFeature;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void OnTime(string time)
    {
        if (time.Length != lastTimeStringLength) timer.Style = timer.Style.Sized(time.Length switch { < 6 => 40, < 8 => 35, _ => 30 });
        (timer.Text, lastTimeStringLength) = (time, time.Length);
    }

    protected override void OnActivate()
    {
        OnTime(Feature.GetTimeString());
        Feature.OnTime += OnTime;
    }

    protected override void OnDeactivate() => Feature.OnTime -= OnTime;
}
