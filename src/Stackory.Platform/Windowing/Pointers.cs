/*
 * Converts mouse and touch events to canvas positions for the input feed, treating the mouse as
 * one more finger. Take picks the step by event type, and Press, Move and Release keep the finger
 * table in step with what the feed was told. Fit must supply the window's measures before any
 * position is converted.
 */
namespace Stackory.Platform;

/// <summary>Turns the window's mouse and touch events into fingers on the canvas.</summary>
sealed class Pointers(InputFeed feed, Vec2 canvas)
{
    const int MostFingers = 10;

    // SDL never gives a finger the id 0.
    const SDL_FingerID Mouse = 0;

    // A finger's place here is its number in the feed, so the first one down is always 0.
    readonly (SDL_FingerID Id, Vec2 Position)?[] fingers = new (SDL_FingerID, Vec2)?[MostFingers];
    (Vec2 Pixels, float Density, PixelRect Canvas) window;

    public void Fit(Vec2 pixels, float density, PixelRect canvasArea) => window = (pixels, density, canvasArea);

    public void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, feed.Cursor = FromMouse(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, FromMouse(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happening.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(happening.tfinger.fingerID, FromTouch(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Move(happening.tfinger.fingerID, FromTouch(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Release(happening.tfinger.fingerID, FromTouch(happening.tfinger));
                break;
        }
    }

    /// <summary>For a window that goes away under the player's hand, and will hear of no release.</summary>
    public void ReleaseAll()
    {
        // Release empties the slot during the loop, which an array allows, and lets each finger go
        // at its last known position.
        foreach (var finger in fingers)
            if (finger is var (id, position)) Release(id, position);
    }

    void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        var position = FromMouse(motion.x, motion.y);
        // Drags are measured from the cursor's previous place, so they must come before the line
        // that overwrites it.
        if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0) feed.DragRight(position - feed.Cursor);
        if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_MMASK) != 0) feed.DragMiddle(position - feed.Cursor);
        Move(Mouse, feed.Cursor = position);
    }

    /// <summary>
    /// A repeated press of an id that is down is ignored, and so is an eleventh finger, whose moves
    /// and release then find no slot.
    /// </summary>
    void Press(SDL_FingerID id, Vec2 position)
    {
        // Beside the canvas lies more of the world, which takes presses as the world in the canvas does.
        if (NumberOf(id) >= 0 || NumberOf(null) is not (>= 0 and var number)) return;
        fingers[number] = (id, position);
        feed.Press(position, number);
    }

    void Move(SDL_FingerID id, Vec2 position)
    {
        if (NumberOf(id) is not (>= 0 and var number)) return;
        fingers[number] = (id, position);
        feed.Move(position, number);
    }

    void Release(SDL_FingerID id, Vec2 position)
    {
        if (NumberOf(id) is not (>= 0 and var number)) return;
        fingers[number] = null;
        feed.Release(position, number);
    }

    /// <summary>
    /// Null finds the first empty slot, whose Id also reads as null; -1 means no match.
    /// </summary>
    int NumberOf(SDL_FingerID? id)
    {
        for (var number = 0; number < MostFingers; number++)
            if (fingers[number]?.Id == id) return number;
        return -1;
    }

    Vec2 FromMouse(float x, float y) => FromPixels(new Vec2(x, y) * window.Density);

    /// <summary>
    /// Touch positions are fractions of the window, so they scale by its whole size and not by the
    /// density.
    /// </summary>
    Vec2 FromTouch(in SDL_TouchFingerEvent touch) => FromPixels(new Vec2(touch.x, touch.y) * window.Pixels);

    /// <summary>
    /// Flips Y to count from the bottom. In a window of 1600 by 900 with the canvas area at (200,
    /// 0), 1200 by 900, and a canvas of 400 by 300, pixel (800, 225) flips to (800, 675) and
    /// becomes (200, 225). Points beside the area are not clamped.
    /// </summary>
    Vec2 FromPixels(Vec2 fromTopLeft) =>
        (fromTopLeft with { Y = window.Pixels.Y - fromTopLeft.Y } - window.Canvas.Corner) / window.Canvas.Size * canvas;
}
