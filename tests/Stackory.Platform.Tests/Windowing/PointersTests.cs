/*
 * Feeds hand-made SDL events to Pointers and reads the touches that the game sees after a step of
 * the host. The constructor fits the pointers to a window first, since places depend on its size,
 * its density and the canvas's rectangle.
 */
using SDL;

namespace Stackory.Platform.Tests;

public sealed class PointersTests
{
    readonly Host host = new(new(1000, 2000), AssetStore.Locate(), seed: 1);
    readonly Pointers pointers;

    // A window of 400 by 500 on a display of double density: the canvas is 500 by 1000 pixels, with 150 to either side.
    public PointersTests()
    {
        pointers = new(host.Input, host.CanvasSize);
        pointers.Fit(new(800, 1000), density: 2, PixelRect.Fit(host.CanvasSize, 800, 1000));
    }

    [Fact]
    public void Fingers_and_mouse_land_on_the_canvas_of_a_dense_display_and_beside_it()
    {
        pointers.Take(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, id: 70, 0.1f, 0.5f));
        pointers.Take(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, id: 71, 0.5f, 0.25f));
        pointers.Take(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 137.5f, y = 375 } });
        host.Step(0.01f);
        // A canvas unit is half a pixel, and y turns to count from the bottom. The first finger is
        // at pixel (80, 500), so x is (80 - 150) * 2 = -140 and y is (1000 - 500) * 2 = 1000. The
        // mouse is doubled by the density to (275, 750) first, giving (250, 500). Touches are
        // numbered from 0 in order of arrival, not by SDL's ids.
        Assert.Equal(
            [new(0, new(-140, 1000), TouchPhase.Began), new(1, new(500, 1500), TouchPhase.Began), new(2, new(250, 500), TouchPhase.Began)],
            Input.Touches.ToArray());

        pointers.Take(Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, id: 71, 0.5f, 0.25f));
        host.Step(0.01f);
        // A cancelled finger ends like a lifted one, and the others keep their places in the list.
        Assert.Equal([TouchPhase.Stationary, TouchPhase.Ended, TouchPhase.Stationary], Input.Touches.ToArray().Select(touch => touch.Phase));
    }

    static SDL_Event Finger(SDL_EventType type, ulong id, float x, float y) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } };
}
