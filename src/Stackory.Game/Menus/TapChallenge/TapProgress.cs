/*
 * Runs the challenge's countdown as a routine and draws it on the clock and the red bar. Show
 * restarts the one CountDown object, whose MoveNext steps through the delay, the counting and a
 * short grace period before it calls Levels.StopChallenge. Hide stops the routine, so a challenge
 * that ends early is not ended again by the timer.
 */
namespace Stackory.Game.Menus;

/// <summary>The tap challenge's bar and countdown. When the time runs out, it ends the challenge as lost.</summary>
public sealed partial class TapProgress : Image
{
    const float SmallScale = 0.5f, ZoomTime = 0.2f, GraceTime = 0.5f;

    readonly CountDown countdownSteps = new();
    Routine? countdown;
    Tween? zoom;

    /// <summary>Seconds since the countdown began.</summary>
    public float ellapsedTime { get; private set; }

    public void Show(float time, float delay)
    {
        // The step object is reused, so an old routine left running would advance the same phase
        // as the new one.
        Stop();
        (UniformScale, Active) = (SmallScale, true);
        zoom = this.TweenScale(1, ZoomTime).Eased(Ease.OutSine);
        countdown = Start(countdownSteps.From(this, time, delay));
    }

    public void SetProgress(float progress) => fill.Value = progress;

    public void SetTimerProgress(float progress) => timerFill.Value = progress;

    public void Hide()
    {
        Stop();
        zoom = this.TweenScale(SmallScale, ZoomTime).OnComplete(this, static progress => progress.Active = false);
    }

    /// <summary>Shows the time in full through the delay, then counts it down, and ends the challenge a little after zero.</summary>
    sealed class CountDown : Steps
    {
        TapProgress progress = null!;
        float time, delay;
        Phase phase;

        enum Phase { Begins, Counts, Grace, Over }

        public CountDown From(TapProgress progress, float time, float delay)
        {
            (this.progress, this.time, this.delay, phase) = (progress, time, delay, Phase.Begins);
            return this;
        }

        public override bool MoveNext()
        {
            switch (phase)
            {
                case Phase.Begins:
                    // Stays at zero through the delay, so waiting does not count as time played.
                    progress.ellapsedTime = 0;
                    progress.ShowTime(time, time);
                    (Current, phase) = (Wait.Seconds(delay), Phase.Counts);
                    return true;
                // Draws before adding the frame's time. With time 10 and 2.5 elapsed, the clock
                // gets 7.5 and the bar 0.25.
                case Phase.Counts when progress.ellapsedTime < time:
                    progress.ShowTime(time - progress.ellapsedTime, time);
                    progress.ellapsedTime += Clock.Delta;
                    Current = Wait.Frame;
                    return true;
                // Reached once the guard above fails. The last counted frame still showed some
                // time left, so zero is drawn here.
                case Phase.Counts:
                    progress.ShowTime(0, time);
                    (Current, phase) = (Wait.Seconds(GraceTime), Phase.Grace);
                    return true;
                case Phase.Grace:
                    // Set before the call, so that a restart made from inside it would not have
                    // its phase overwritten.
                    phase = Phase.Over;
                    Levels.StopChallenge(fromTimer: true, progress.ellapsedTime);
                    return false;
                default:
                    return false;
            }
        }
    }

    void ShowTime(float left, float full)
    {
        timer.SetClock(left);
        // The bar fills as time runs out. Full must be above zero, since 0 / 0 would give NaN.
        SetTimerProgress(1 - left / full);
    }

    void Stop()
    {
        countdown?.Stop();
        zoom.Stop();
    }
}
