namespace Stackory.Game.Menus;

/// <summary>The tap challenge's bar and countdown. When the time runs out, it ends the challenge as lost.</summary>
public sealed partial class TapProgress : Image
{
    const float SmallScale = 0.5f, ZoomTime = 0.2f, GraceTime = 0.5f;

    Routine? countdown;
    Tween? zoom;

    /// <summary>Seconds since the countdown began.</summary>
    public float ellapsedTime { get; private set; }

    public void Show(float time, float delay)
    {
        Stop();
        (UniformScale, Active) = (SmallScale, true);
        zoom = this.TweenScale(1, ZoomTime).Eased(Ease.OutSine);
        countdown = Start(CountDown(time, delay));
    }

    public void SetProgress(float progress) => fill.Value = progress;

    public void SetTimerProgress(float progress) => timerFill.Value = progress;

    public void Hide()
    {
        Stop();
        zoom = this.TweenScale(SmallScale, ZoomTime).OnComplete(this, static progress => progress.Active = false);
    }

    IEnumerator<Wait> CountDown(float time, float delay)
    {
        ellapsedTime = 0;
        ShowTime(time, time);
        yield return Wait.Seconds(delay);

        while (ellapsedTime < time)
        {
            ShowTime(time - ellapsedTime, time);
            ellapsedTime += Clock.Delta;
            yield return Wait.Frame;
        }

        ShowTime(0, time);
        yield return Wait.Seconds(GraceTime);
        Levels.StopChallenge(fromTimer: true, ellapsedTime);
    }

    void ShowTime(float left, float full)
    {
        timer.SetClock(left);
        SetTimerProgress(1 - left / full);
    }

    void Stop()
    {
        countdown?.Stop();
        zoom.Stop();
    }
}
