namespace Stackory.Game.Hud;

/// <summary>Offers five minutes of double income for a video, and shows how much time has been gathered.</summary>
public sealed partial class DoubleMoneyPopup : Popup
{
    const float startFill = 72, maxFill = 678;

    Action? closed;

    static DoubleMoneyFeature Feature => Levels.doubleMoneyFeature;

    public void Show(Action closed)
    {
        this.closed = closed;
        Open();
    }

    public void Hide() => Close(closed);

    /// <summary>Plays the video. The popup stays open, so that the player sees the bar grow.</summary>
    public void Activate()
    {
        Feature.Activate();
        Sound.PlaySettings();
    }

    public void UpdateTime(float progress, string time)
    {
        (fill.Active, fill.Width) = (progress > 0, startFill + maxFill * progress);
        (timeText.Text, timeText.Color) = (time, progress > 0 ? Color.White : new(1, 0, 0));
    }

    protected override void OnCreate()
    {
        button.Clicked += Activate;
        close.Clicked += Ui.HideDoubleMoneyPopup;

        doubleRevenueText.Text = Words["double_revenue"];
        maxTimeText.Text = $"{Words["max_cumulative_time_text"]} <color=#46B4F5>{Words["max_cumulative_time_time"]}";
        button.Caption.Text = "<sprite=3> " + Words["double_revenue_button_text"];
        talkText.Text = Words["double_revenue_promo"];
    }

    protected override void OnActivate()
    {
        UpdateTime(Feature.GetProgress(), Feature.GetTimeString());
        Feature.OnTime += UpdateTime;
    }

    protected override void OnDeactivate() => Feature.OnTime -= UpdateTime;
}
