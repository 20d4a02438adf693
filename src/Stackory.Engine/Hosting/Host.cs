using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Stackory.Engine;

/// <summary>
/// One run of a program: its world, its seams to the outside, and the frame loop. It needs no window: a script feeds
/// <see cref="Input"/> and calls <see cref="Step"/> just as a window does. One host runs at a time.
/// </summary>
public sealed class Host : IDisposable
{
    static Host? current;
    static int runs;

    readonly ConcurrentQueue<Action> posted = [];
    readonly Painter painter = new();

    public Host(Vec2 canvasSize, AssetStore assets, int seed)
    {
        (CanvasSize, Assets, Random) = (canvasSize, assets, new(seed));
        current?.Dispose();
        current = this;
        Clock.Reset();
        World.Open();
    }

    /// <summary>Raised for every log entry, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The latest host. It stays readable after its end, for workers that are still finishing.</summary>
    public static Host Current => current ?? throw new InvalidOperationException("No host is running");

    public Vec2 CanvasSize { get; }
    public AssetStore Assets { get; }
    public World World { get; } = new();
    public InputFeed Input { get; } = new();

    public IDevice Device { get; init; } = new ScriptedDevice();
    public IAudioOutput? Audio { get; init; }
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Where background work runs. Stepped workers run at the end of each frame.</summary>
    public TaskScheduler Workers { get; init; } = new SteppedWorkers();

    /// <summary>A failing callback ends the frame with its exception instead of being logged.</summary>
    public bool IsStrict { get; init; }

    /// <summary>In the background, where the program neither steps nor draws.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The program has asked to be closed.</summary>
    public bool WantsToQuit { get; set; }

    internal Random Random { get; }
    internal int Run { get; } = ++runs;
    internal bool IsAudioPaused { get; set; }

    /// <summary>Has an action run on the main thread at the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        World.BeginFrame();
        RunPosted();
        Input.BeginFrame();
        Pointer.Dispatch();
        Back.Dispatch();
        World.Step();
        (Workers as SteppedWorkers)?.RunAll();
    }

    public void Draw(IRenderer renderer) => renderer.Draw(World, painter.PaintAll(World.Canvases, renderer.WindowArea));

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        World.Broadcast(behaviour => behaviour.OnPause(paused));
    }

    /// <summary>Lets everything know that the program is closing. To the game, disposing without it is a crash.</summary>
    public void Quit()
    {
        World.Broadcast(static behaviour => behaviour.OnQuit());
        RunPosted();
    }

    public void Dispose()
    {
        if (current == this) World.Close();
    }

    internal void Write(LogEntry entry)
    {
        // Asked first, as the call would make an array for the message even for a logger that drops it.
        if (Logger.IsEnabled(entry.Level)) Logger.Log(entry.Level, entry.Error, "{Message}", entry.Message);
        Logged?.Invoke(entry);
    }

    void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard.Call(action, static call => call());
    }
}
