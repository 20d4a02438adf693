using System.Runtime.InteropServices;

namespace Stackory.Engine;

/// <summary>
/// Takes pointer events from a window or a script and turns them into each frame's touches.
/// A finger begins or ends at most once a frame and later events wait their turn, so no click is too quick to be seen.
/// </summary>
public sealed class InputFeed
{
    readonly Queue<Touch> events = [];
    readonly List<Touch> touches = [];
    (float Wheel, Vec2 RightDrag, Vec2 MiddleDrag) pending;
    KeysPressed pendingKeys;
    bool isSpaceDown;

    /// <summary>Where the mouse is, pressed or not.</summary>
    public Vec2 Cursor { get; set; }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal (float Wheel, Vec2 RightDrag, Vec2 MiddleDrag) Mouse { get; private set; }

    internal KeysPressed Keys { get; private set; }

    public void Press(Vec2 position, int finger = 0) => events.Enqueue(new(finger, position, TouchPhase.Began));

    public void Move(Vec2 position, int finger = 0) => events.Enqueue(new(finger, position, TouchPhase.Moved));

    public void Release(Vec2 position, int finger = 0) => events.Enqueue(new(finger, position, TouchPhase.Ended));

    public void TurnWheel(float notches) => pending.Wheel += notches;

    public void DragRight(Vec2 delta) => pending.RightDrag += delta;

    public void DragMiddle(Vec2 delta) => pending.MiddleDrag += delta;

    /// <summary>A key went down. A key that repeats while held must not be told again.</summary>
    public void PressKey(Key key)
    {
        if (key == Key.Escape) pendingKeys.Back = true;
        else pendingKeys.Presses++;
        if (key == Key.Space) isSpaceDown = pendingKeys.SpaceHeld = true;
    }

    public void ReleaseKey(Key key)
    {
        if (key == Key.Space) isSpaceDown = false;
    }

    internal void BeginFrame()
    {
        (Mouse, pending) = (pending, default);

        // A press and release within one frame still holds for that frame.
        (Keys, pendingKeys) = (pendingKeys with { SpaceHeld = pendingKeys.SpaceHeld || isSpaceDown }, default);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
        while (events.TryPeek(out var next) && TryApply(next)) events.Dequeue();
    }

    bool TryApply(Touch change)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.FingerId != change.FingerId) continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) return false;

            var phase = change.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Moved;
            touch = change with { Phase = phase, Delta = touch.Delta + change.Position - touch.Position };
            return true;
        }

        if (change.Phase == TouchPhase.Began) touches.Add(change);
        return true;
    }
}

/// <param name="Back">Escape went down.</param>
/// <param name="Presses">How many other keys went down.</param>
/// <param name="SpaceHeld">Space was down at some time in the frame.</param>
record struct KeysPressed(bool Back, int Presses, bool SpaceHeld);
