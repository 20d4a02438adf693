using System.Collections;

namespace Stackory.Game.Menus;

/// <summary>The tap challenge's bar and countdown. When the time runs out, it ends the challenge as lost.</summary>
public sealed partial class TapProgress : Image
{
    const float SmallScale = 0.5f, ZoomTime = 0.2f, GraceTime = 0.5f;

    Routine? countdown;
    Tween? zoom;

    // Each challenge plays the countdown again from the start, once the one before it has been stopped.
    Countdown? countdownSteps;

    /// <summary>Seconds since the countdown began.</summary>
    public float ellapsedTime { get; private set; }

    public void Show(float time, float delay)
    {
        Stop();
        (UniformScale, Active) = (SmallScale, true);
        zoom = this.TweenScale(1, ZoomTime).Eased(Ease.OutSine);
        countdown = Start((countdownSteps ??= new(this)).From(time, delay));
    }

    public void SetProgress(float progress) => fill.Value = progress;

    public void SetTimerProgress(float progress) => timerFill.Value = progress;

    public void Hide()
    {
        Stop();
        zoom = this.TweenScale(SmallScale, ZoomTime).OnComplete(this, static progress => progress.Active = false);
    }

    /// <summary>Shows the full time through the delay, counts it down, and after a grace ends the challenge as lost.</summary>
    sealed class Countdown(TapProgress progress) : IEnumerator<Wait>
    {
        enum Stage { Begin, Counting, Grace, Over }

        float time, delay;
        Stage stage;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Countdown From(float time, float delay)
        {
            (this.time, this.delay, stage) = (time, delay, Stage.Begin);
            return this;
        }

        public bool MoveNext()
        {
            switch (stage)
            {
                case Stage.Begin:
                    progress.ellapsedTime = 0;
                    progress.ShowTime(time, time);
                    (Current, stage) = (Wait.Seconds(delay), Stage.Counting);
                    return true;
                case Stage.Counting when progress.ellapsedTime < time:
                    progress.ShowTime(time - progress.ellapsedTime, time);
                    progress.ellapsedTime += Clock.Delta;
                    Current = Wait.Frame;
                    return true;
                case Stage.Counting:
                    progress.ShowTime(0, time);
                    (Current, stage) = (Wait.Seconds(GraceTime), Stage.Grace);
                    return true;
                case Stage.Grace:
                    stage = Stage.Over;
                    Levels.StopChallenge(fromTimer: true, progress.ellapsedTime);
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => From(time, delay);

        public void Dispose() { }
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
