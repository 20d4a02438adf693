namespace Stackory.Game.Menus;

/// <summary>Tells when the button that it is on has been held for a while, once for each press.</summary>
public sealed class LongPressEventTrigger : Component
{
    public float durationThreshold = 1;

    bool isPointerDown;
    double timePressStarted;

    public event Action? onLongPress;

    /// <summary>The current press, or the last one, was a long one.</summary>
    public bool longPressTriggered { get; private set; }

    protected override void OnCreate()
    {
        var button = (Button)Node;
        button.Pressed += () => (timePressStarted, isPointerDown, longPressTriggered) = (Clock.Now, true, false);
        button.Released += LetGo;
        button.SlidOff += LetGo;
    }

    protected override void OnDeactivate() => LetGo();

    protected override void Update()
    {
        if (!isPointerDown || longPressTriggered || Clock.Now - timePressStarted <= durationThreshold) return;
        longPressTriggered = true;
        onLongPress?.Invoke();
    }

    void LetGo() => isPointerDown = false;
}
