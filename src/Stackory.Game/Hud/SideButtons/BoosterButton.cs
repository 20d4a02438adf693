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
        countdown = Start(CountDown(time));
    }

    protected virtual void SetReady(bool isReady) =>
        (button.Interactable, button.Alpha, timerPlate.Active) = (isReady, isReady ? 1 : 0.5f, !isReady);

    /// <summary>A star-burst for the button's top left, which says what the booster does.</summary>
    protected static Sticker NewSticker(Hue hue, string text) =>
        new Sticker(hue, new(Theme.Small, text), side: 74).At(Anchor.TopLeft, 10, -26);

    IEnumerator<Wait> CountDown(float time)
    {
        while (time > 0)
        {
            timer.SetClock(time);
            if (!isPaused) time -= Clock.Delta;
            yield return Wait.Frame;
        }

        timer.SetClock(0);
        yield return Wait.Seconds(0.5f);
        Hide();
    }
}
