namespace Stackory.Engine;

/// <summary>Escape does what a phone's back button does: it takes the way back that the player sees on top, if there is one.</summary>
static class Back
{
    internal static void Dispatch()
    {
        if (!Input.BackPressed) return;

        Button? front = null;
        foreach (var canvas in Host.Current.World.Canvases) Find(canvas, ref front);
        if (front?.OnBack is { } goBack) Guard.Call(goBack, static call => call());
    }

    // Later in the walk is nearer the front, as the painting and the touches have it.
    static void Find(Node node, ref Button? front)
    {
        if (node is Widget { IgnoresPointer: true }) return;
        if (node is Button { OnBack: not null } button && IsInSight(button)) front = button;
        foreach (var child in node)
            if (child.Active && child is not Canvas) Find(child, ref front);
    }

    // Whatever covers its middle, a popup above it or the dimming under one, stands between it and the player. A question
    // that has only just come up has not been seen yet, and the key was meant for what was there before.
    static bool IsInSight(Button button) =>
        Finger.Answering<IPressable>(Pointer.WidgetAt(button.ScreenRect.Center)) == button && !button.IsTooSoonToPress();
}
