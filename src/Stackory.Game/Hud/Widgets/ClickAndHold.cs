namespace Stackory.Game.Hud;

/// <summary>Fires a button's action when it is let go, and over and over while it is held.</summary>
public sealed class ClickAndHold : Component
{
    const float FirstRepeat = 0.5f, NextRepeat = 0.1f;

    /// <summary>Ends the hold at its next repeat, which then does not fire.</summary>
    public bool shouldStop;

    bool isHold;
    float time;
    Tween? tween;

    public event Action? onHold;

    Button button => (Button)Node;

    protected override void OnCreate()
    {
        button.Pressed += () => (isHold, time) = (button.Interactable, FirstRepeat);
        button.Released += () =>
        {
            if (!isHold) return;
            isHold = false;
            Fire();
        };
    }

    // A button that is hidden under the finger must not go on firing when it shows again.
    protected override void OnDeactivate() => isHold = false;

    protected override void Update()
    {
        if (!isHold) return;

        if (time > 0) time -= Clock.Delta;
        else if (shouldStop) shouldStop = isHold = false;
        else
        {
            time = NextRepeat;
            Fire();
        }
    }

    void Fire()
    {
        ButtonAnimation.Bounce(button, ref tween);
        if (button.Interactable) onHold?.Invoke();
        else Sound.PlayInactiveButton();
    }
}
