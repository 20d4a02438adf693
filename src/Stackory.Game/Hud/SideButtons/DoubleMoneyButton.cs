namespace Stackory.Game.Hud;

/// <summary>Opens the double-income offer. It shows the time left, or else the time that one video gives.</summary>
public sealed class DoubleMoneyButton : IconButton
{
    public readonly Label timer;

    public DoubleMoneyButton() : base(Theme.Green, "icons/double_money") => Add(SlidingButton.TimerPlate(out timer).At(0, 2));

    public void OnTime(float progress, string time) =>
        timer.Text = progress > 0 ? time : $"{DoubleMoneyFeature.TimePerVideo / 60}{Localization.SPACE}{Words.MIN}";

    // It is never hidden, so it listens for as long as the game runs.
    protected override void OnFirstFrame()
    {
        OnTime(0, "");
        Levels.doubleMoneyFeature.OnTime += OnTime;
    }
}
