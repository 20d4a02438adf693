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

    IEnumerator<Wait> CountDown(float time)
    {
        while (time > 0)
        {
            ShowTime((int)time);
            if (!isPaused) time -= Clock.Delta;
            yield return Wait.Frame;
        }

        ShowTime(0);
        yield return Wait.Seconds(0.5f);
        Hide();
    }

    void ShowTime(int seconds) =>
        timer.SetText(UIController.stringBuilder.Clear().Append($"{seconds / 60 % 60:00}:{seconds % 60:00}"));
}

/// <summary>Offers a minute of fourfold speed.</summary>
public sealed class SpeedButton : BoosterButton
{
    readonly AnimatedImage flame = new([Sprite.Named("icons/flame"), Sprite.Named("icons/flame_2")], frameRate: 6);
    readonly PulseButton pulseXx = new();

    public SpeedButton() : base(Theme.Red, "icons/speed") => button.Add(
        flame.Sized(62).At(Anchor.TopRight, -18, -20),
        new Sticker(Theme.Yellow, "x4") { pulseXx });

    protected override void SetReady(bool isReady)
    {
        base.SetReady(isReady);
        (flame.Active, pulseXx.scaleFactor) = (isReady, isReady ? 1 : 0.6f);
    }
}

/// <summary>Offers a minute of building without holding.</summary>
public sealed class HoldManagerButton : BoosterButton
{
    readonly Sticker max = new(Theme.Green, "<sprite=6>");

    public HoldManagerButton() : base(Theme.Blue, "icons/hold_manager") => button.Add(max);

    protected override void SetReady(bool isReady)
    {
        base.SetReady(isReady);
        max.KillTweens();
        max.UniformScale = 1;
        if (isReady) max.TweenScale(1.15f, 0.3f).Looping(Tween.Forever, Loop.Yoyo);
    }

    protected override void OnDeactivate() => max.KillTweens();
}

/// <summary>A star-burst on the top left of a round button, which says what it multiplies by.</summary>
public sealed class Sticker : Image
{
    public Sticker(Hue hue, string text) : base(hue.Burst) =>
        this.Sized(74).At(Anchor.TopLeft, 10, -26).Add(new Label(Theme.Small, text).At(0, 1));
}
