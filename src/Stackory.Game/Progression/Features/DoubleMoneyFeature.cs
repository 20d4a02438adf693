namespace Stackory.Game.Progression;

/// <summary>Twice the coins, five minutes for each video.</summary>
public sealed class DoubleMoneyFeature : TimeFeature
{
    public const float MAX_TIME = 1800, TimePerVideo = 300;

    /// <summary>Its index among the boosters of a save. Readers that know only double speed pass over it.</summary>
    public const int SaveIndex = 1;

    public bool isEnabled;

    TimeSpan shown;

    public delegate void OnTimeHandler(float progress, string time);

    /// <summary>Raised once a second while it runs.</summary>
    public event OnTimeHandler? OnTime;

    public double Time => time;

    public float GetProgress() => (float)shown.TotalSeconds / MAX_TIME;

    public string GetTimeString()
    {
        var words = Controller.localization;
        var minutes = shown.Minutes > 0 ? shown.Minutes + words.M_SMALL : "";
        return shown.Seconds > 0 || shown.Minutes == 0 ? minutes + shown.Seconds + words.S_SMALL : minutes;
    }

    public void Activate() => Ad.PlayReward(AdPlacement.DOUBLE_MONEY, AppendTime);

    public void AppendTime(bool isAdWatched)
    {
        if (!isAdWatched) return;
        Analytics.SendDoubleMoneyAppended(isEnabled);
        Run((isEnabled ? time : 0) + TimePerVideo);
    }

    /// <summary>Goes on with the time that a save kept.</summary>
    public void Restore(long seconds) => Run(seconds);

    void Run(double seconds)
    {
        RunAfterDelay(Math.Min(seconds, MAX_TIME), () => SetEnabled(false));
        SetEnabled(true);
    }

    public override void Update()
    {
        base.Update();
        if (!isEnabled || WholeTimeLeft == shown) return;
        shown = WholeTimeLeft;
        OnTime?.Invoke(GetProgress(), GetTimeString());
    }

    void SetEnabled(bool enabled)
    {
        isEnabled = enabled;
        Controller.levels.UpdateLevelsMutliplier();
    }
}
