using System.Collections;

namespace Stackory.Game.Hud;

/// <summary>A side button that offers a booster, then counts its running time down and leaves.</summary>
public abstract class BoosterButton : SlidingButton
{
    public readonly IconButton button;
    public readonly Label timer;

    /// <summary>The countdown stands still.</summary>
    public bool isPaused;

    readonly Image timerPlate;
    Routine? countdown;

    // Each booster plays the countdown again from the start, once the one before it has been stopped.
    Countdown? countdownSteps;

    protected BoosterButton(Hue hue, string icon) => Add(
        new Image("ui/circle").Tinted(Theme.Ink).Sized(Side - 6),
        new IconButton(out button, hue, icon),
        timerPlate = TimerPlate(out timer));

    public void Init(Action clicked) => button.Clicked += clicked;

    public override void Show()
    {
        base.Show();
        countdown?.Stop();
        SetReady(true);
    }

    public void DisableAndSetTimer(float time)
    {
        Show();
        SetReady(false);
        countdown = Start((countdownSteps ??= new(this)).From(time));
    }

    protected virtual void SetReady(bool isReady) =>
        (button.Interactable, button.Alpha, timerPlate.Active) = (isReady, isReady ? 1 : 0.5f, !isReady);

    /// <summary>A star-burst for the button's top left, which says what the booster does.</summary>
    protected static Sticker NewSticker(Hue hue, string text) =>
        new Sticker(hue, new(Theme.Small, text), side: 74).At(Anchor.TopLeft, 10, -26);

    /// <summary>Counts the running time down, standing still while paused, and leaves half a second after zero.</summary>
    sealed class Countdown(BoosterButton booster) : IEnumerator<Wait>
    {
        enum Stage { Counting, Grace, Over }

        float left;
        Stage stage;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Countdown From(float time)
        {
            (left, stage) = (time, Stage.Counting);
            return this;
        }

        public bool MoveNext()
        {
            switch (stage)
            {
                case Stage.Counting when left > 0:
                    booster.timer.SetClock(left);
                    if (!booster.isPaused) left -= Clock.Delta;
                    Current = Wait.Frame;
                    return true;
                case Stage.Counting:
                    booster.timer.SetClock(0);
                    (Current, stage) = (Wait.Seconds(0.5f), Stage.Grace);
                    return true;
                case Stage.Grace:
                    stage = Stage.Over;
                    booster.Hide();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }
}
