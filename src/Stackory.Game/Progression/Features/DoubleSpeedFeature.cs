namespace Stackory.Game.Progression;

/// <summary>Twice the blocks with every spawn, for time bought with gems.</summary>
public sealed class DoubleSpeedFeature : TimeFeature
{
    /// <summary>Its index among the boosters of a save.</summary>
    public const int SaveIndex = 0;

    public bool isEnabled;

    TimeSpan shown;

    public delegate void OnTimeHandler(string time);

    /// <summary>Raised once a second while it runs.</summary>
    public event OnTimeHandler? OnTime;

    public double Time => time;

    public string GetTimeString() => ClockText(shown.Hours, shown);

    public void AppendTime(long seconds)
    {
        Analytics.SendDoubleMoneyAppended(isEnabled);
        if (!isEnabled)
        {
            (isEnabled, time) = (true, 0);
            Controller.ui.ShowDoubleSpeedTimer();
        }
        RunAfterDelay(time + seconds, End);
        Controller.mesh.UpdateSpeed();
    }

    public override void Update()
    {
        base.Update();
        if (!isEnabled || WholeTimeLeft == shown) return;
        shown = WholeTimeLeft;
        OnTime?.Invoke(GetTimeString());
    }

    void End()
    {
        isEnabled = false;
        Controller.ui.HideDoubleSpeedTimer();
        Controller.mesh.UpdateSpeed();
    }
}
