using SkiaSharp;

namespace Stackory.Testing;

/// <summary>A program's window on a virtual display, handled as a player would. Points are in canvas units.</summary>
public sealed class RealWindow
{
    const int ClickPauseMilliseconds = 1000;

    readonly VirtualDisplay display;
    readonly RunningProgram program;
    readonly Vec2 canvas;
    readonly string title;
    string id;

    /// <summary>Waits until the program shows a window of that title.</summary>
    public RealWindow(VirtualDisplay display, RunningProgram program, string title, Vec2 canvas)
    {
        (this.display, this.program, this.canvas, this.title) = (display, program, canvas, title);
        program.WaitUntil("its window opens", () => Find() is not null);
        id = Find() ?? throw new InvalidOperationException("The window closed at once");
    }

    /// <summary>Its place on the screen, from the top left.</summary>
    public SKRectI Frame
    {
        get
        {
            if (FrameOf(id) is { } frame) return frame;

            // The window system may have put a new window of the same title in the place of the one first found.
            id = Find() ?? throw new InvalidOperationException("The window has closed");
            return FrameOf(id) ?? throw new InvalidOperationException($"The window {id} tells no place");
        }
    }

    string? Find() => display.Do($"search --onlyvisible --name ^{title}$").FirstOrDefault(line => long.TryParse(line, out _));

    // Only the lines of name and number count: the tool also writes what the server answered a request it refused.
    SKRectI? FrameOf(string window)
    {
        var facts = new Dictionary<string, int>();
        foreach (var line in display.Do($"getwindowgeometry --shell {window}"))
            if (line.Split('=') is [var name, var value] && int.TryParse(value, out var number)) facts[name] = number;
        return facts.TryGetValue("X", out var x) && facts.TryGetValue("Y", out var y) && facts.TryGetValue("WIDTH", out var width)
            && facts.TryGetValue("HEIGHT", out var height) ? SKRectI.Create(x, y, width, height) : null;
    }

    /// <summary>Press and release follow each other at once, well within one frame.</summary>
    public void Click(Vec2 point) => display.Do($"{MoveTo(point)} click 1");

    /// <summary>Clicks as a player does who sees nothing happen: again, after a while.</summary>
    public void ClickUntil(Vec2 point, string what, Func<bool> condition)
    {
        var nextClick = 0L;
        program.WaitUntil(what, () =>
        {
            if (condition()) return true;
            if (Environment.TickCount64 < nextClick) return false;
            Click(point);
            nextClick = Environment.TickCount64 + ClickPauseMilliseconds;
            return false;
        });
    }

    public void Press(Vec2 point) => display.Do($"{MoveTo(point)} mousedown 1");

    public void Release() => display.Do("mouseup 1");

    public void TurnWheelAway(Vec2 point) => display.Do($"{MoveTo(point)} click 4");

    public void TurnWheelBack(Vec2 point) => display.Do($"{MoveTo(point)} click 5");

    public void DragWithRightButton(Vec2 from, Vec2 to) => display.Do($"{MoveTo(from)} mousedown 3 {MoveTo(to)} mouseup 3");

    public void Resize(int width, int height) => display.Do($"windowmove {id} 0 0 windowsize --sync {id} {width} {height}");

    public void Place(int x, int y, int width, int height) =>
        display.Do($"windowmove --sync {id} {x} {y} windowsize --sync {id} {width} {height}");

    /// <summary>Presses and lets go of a key, or several together such as "alt+Return", in the window.</summary>
    public void Type(string keys) => display.Do($"windowfocus --sync {id} key {keys}");

    public void PressKey(string key) => display.Do($"windowfocus --sync {id} keydown {key}");

    public void ReleaseKey(string key) => display.Do($"windowfocus --sync {id} keyup {key}");

    /// <summary>With no window manager, this is what minimising comes down to.</summary>
    public void Minimise() => display.Do($"windowunmap --sync {id}");

    public void Restore() => display.Do($"windowmap --sync {id}");

    public SKColor ColorAt(Vec2 point)
    {
        var pixel = OnScreen(point);
        using var screen = display.Grab();
        return screen.GetPixel(pixel.X, pixel.Y);
    }

    /// <summary>All that the window shows.</summary>
    public SKColor[] Pixels()
    {
        using var screen = display.Grab();
        using var part = new SKBitmap();
        screen.ExtractSubset(part, Frame);
        return part.Pixels;
    }

    public void WaitForColor(Vec2 point, SKColor color) => program.WaitUntil($"{point} turns {color}", () => ColorAt(point) == color);

    string MoveTo(Vec2 point)
    {
        var pixel = OnScreen(point);
        return $"mousemove {pixel.X} {pixel.Y}";
    }

    SKPointI OnScreen(Vec2 point)
    {
        var frame = Frame;
        var fromMiddle = (point - canvas / 2) * MathF.Min(frame.Width / canvas.X, frame.Height / canvas.Y);
        return new(frame.MidX + (int)fromMiddle.X, frame.MidY - (int)fromMiddle.Y);
    }
}
