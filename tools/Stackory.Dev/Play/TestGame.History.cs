namespace Stackory.Dev;

// Looking through the old floors.
public sealed partial class TestGame
{
    static readonly Vec2 StrokeBottom = new(560, 600), StrokeTop = new(560, 1400);

    /// <summary>Counted from 1, as the floor counter shows it.</summary>
    public int ViewedFloor => Levels.currentFloor + 1;

    /// <summary>Opens the history view, takes it back to the top, or closes it.</summary>
    public TestGame TapEye() => Tap(Ui.viewButton);

    /// <summary>Strokes the screen until a floor is on view, and calls <paramref name="onFloor"/> at each one on the way.</summary>
    public TestGame DragTo(int floor, Action? onFloor = null)
    {
        var (from, to) = floor < ViewedFloor ? (StrokeBottom, StrokeTop) : (StrokeTop, StrokeBottom);
        for (var strokes = 2 * Math.Abs(floor - ViewedFloor); ViewedFloor != floor; strokes--)
        {
            if (strokes < 0) throw new TimeoutException($"The view stays at floor {ViewedFloor} instead of going to {floor}");

            var point = from;
            Press(point);
            for (var share = 0f; share < 1 && ViewedFloor != floor; share += 0.05f)
            {
                var before = ViewedFloor;
                Host.Input.Move(point = Vec2.Lerp(from, to, share));
                if (Step().ViewedFloor != before) onFloor?.Invoke();
            }
            Release(point);
        }
        return this;
    }
}
