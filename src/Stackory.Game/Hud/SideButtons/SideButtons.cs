/*
 * Each child gets a SideButton, whose OnVisible event adds it to the list or removes it. The event
 * only sets a flag, and LateUpdate then places the buttons once for all changes made before it.
 */
namespace Stackory.Game.Hud;

/// <summary>The column at the right edge. Its visible buttons stack up in the order they came, without gaps.</summary>
public sealed class SideButtons : Widget
{
    const int count = 5;
    const float stepY = 155;

    readonly List<SideButton> buttons = [];
    bool isNeedTighten;

    public SideButtons(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children) Add(child).Add(new SideButton(child)).OnVisible += OnVisible;
    }

    protected override void LateUpdate()
    {
        if (isNeedTighten) Tighten();
    }

    void OnVisible(SideButton button, bool visible)
    {
        if (visible) Push(button);
        else Pop(button);
        isNeedTighten = true;
    }

    void Push(SideButton button)
    {
        if (buttons.Count < count) buttons.Add(button);
    }

    void Pop(SideButton button) => buttons.Remove(button);

    void Tighten()
    {
        isNeedTighten = false;
        // The slots' centres lie at 77.5, 232.5, 387.5 and so on, and a button already in its slot
        // is left alone.
        for (var i = 0; i < buttons.Count; i++) buttons[i].EnsureY(stepY * (i + 0.5f));
    }
}
