namespace Stackory.Game.Progression;

/// <summary>A booster that a side button offers, that runs for a minute once accepted, and that is then offered again.</summary>
public abstract class SideButtonFeature : TimeFeature
{
    public const float FIRST_TIME_SHOW = 10, ENABLED_TIME = 60, NEXT_TIME_SHOW = 20;

    public bool isEnabled;

    public void ShowFirstTime()
    {
        if (!isEnabled) RunAfterDelay(FIRST_TIME_SHOW, Show);
    }

    public void Enable()
    {
        isEnabled = true;
        OnEnabled();
        RunAfterDelay(ENABLED_TIME, Disable);
    }

    /// <summary>A dialog stops the minute of boost, but does not hold back the next offer.</summary>
    public override void Pause()
    {
        if (!isEnabled) return;
        base.Pause();
        PauseButton(true);
    }

    public override void UnPause()
    {
        base.UnPause();
        if (isEnabled) PauseButton(false);
    }

    protected abstract void Show();

    protected abstract void PauseButton(bool isPaused);

    protected abstract void OnEnabled();

    protected virtual void OnDisabled() { }

    void Disable()
    {
        isEnabled = false;
        OnDisabled();
        RunAfterDelay(NEXT_TIME_SHOW, Show);
    }
}
