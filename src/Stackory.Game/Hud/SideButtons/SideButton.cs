namespace Stackory.Game.Hud;

/// <summary>Tells the column when its button comes and goes, and moves the button to its slot.</summary>
public sealed class SideButton(Widget button) : Component
{
    Tween? yTween;
    float slotY;
    bool isEnableCurrentFrame;

    public event Action<SideButton, bool>? OnVisible;

    /// <summary>A button that has just appeared jumps to its place; any other glides there.</summary>
    public void EnsureY(float target)
    {
        if (!isEnableCurrentFrame && target == slotY) return;

        yTween.Stop();
        if (isEnableCurrentFrame) button.AnchoredY = target;
        else yTween = button.TweenAnchoredY(target, 0.2f);
        (slotY, isEnableCurrentFrame) = (target, false);
    }

    protected override void OnActivate()
    {
        isEnableCurrentFrame = true;
        OnVisible?.Invoke(this, true);
    }

    protected override void OnDeactivate() => OnVisible?.Invoke(this, false);
}
