using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Stackory.Dev;

/// <summary>The whole game without a window, on a clock of its own and in a data folder of its own. One runs at a time.</summary>
public sealed partial class TestGame : IDisposable
{
    static readonly AssetStore Content = AssetStore.Locate();

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stackory-");
    Backends? backends;
    int seed;

    /// <summary>Prepares a game; nothing runs until it is opened.</summary>
    public TestGame(int seed = 1, string language = "en")
    {
        this.seed = seed;
        Device = new() { Language = language };
        Host = NewHost();
    }

    /// <summary>Raised after every frame, with the seconds that it took.</summary>
    public event Action<float>? Stepped;

    public Host Host { get; private set; }
    public ScriptedDevice Device { get; }
    public ScriptedTime Time { get; } = new();
    public string DataFolder => folder.FullName;

    /// <summary>What the next opening reads and writes through.</summary>
    public IDataFiles Files { get => field ??= new UnflushedFiles(new DiskFiles(DataFolder)); set; }

    /// <summary>Where the next opening asks for the time.</summary>
    public ITimeSource TimeSource { get => field ?? Time; set; }

    /// <summary>What the next opening is set up with.</summary>
    public AppSettings Settings { get; set; } = new();

    /// <summary>Plays the videos. Left alone, it always has one, which is watched to its end within the call.</summary>
    public ScriptedAds Ads { get; } = new();

    /// <summary>Shows the real video card instead of using <see cref="Ads"/>, from the next opening on.</summary>
    public bool ShowsVideoCards { get; set; }

    /// <summary>Replaces some of the services of the next opening.</summary>
    public Func<Backends, Backends> Services { get; set; } = local => local;

    /// <summary>What the next opening plays its sound to.</summary>
    public IAudioOutput? Audio { get; set; }

    /// <summary>When false, a failing callback is logged as in the real program, from the next opening on.</summary>
    public bool IsStrict { get; set; } = true;

    /// <summary>Where background work runs; by default at the end of each step, so that a seeded game repeats exactly.</summary>
    public TaskScheduler? Workers { get; set; }

    /// <summary>The real seconds that a step takes.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Turns <see cref="FrameTime"/> into the length of one uneven frame.</summary>
    public Func<float, float>? Jitter { get; set; }

    /// <summary>Errors that the game has logged and survived.</summary>
    public List<string> Errors { get; } = [];

    public LevelsController Levels => Controller.levels;
    public UIController Ui => Controller.ui;
    public double Coins => Levels.points;
    public int Gems => Controller.game.hard;
    public int Floors => Levels.levelsCount;

    /// <summary>A first start, at the beginning of the tutorial.</summary>
    public static TestGame New(int seed = 1, string language = "en") => new TestGame(seed, language).Open();

    /// <summary>A game past its tutorial; <paramref name="edit"/> may change the save before it is loaded.</summary>
    public static TestGame WithTower(
        int floors, int queued = 0, int location = 0, Action<SettingsV2>? edit = null, int seed = 1, string language = "en") =>
        new TestGame(seed, language).WithSave(() =>
        {
            var state = Towers.Saved(floors, queued, location);
            edit?.Invoke(state);
            return state;
        }).Open();

    /// <summary>Starts a run with the game's data and texts, and no game.</summary>
    public TestGame LoadData()
    {
        Boot(() => new Node { new ResourcesController(), new Localization() });
        return this;
    }

    /// <summary>Writes a save for the next opening. The game's data is loaded while <paramref name="state"/> runs.</summary>
    public TestGame WithSave(Func<SettingsV2> state)
    {
        LoadData();
        PersistentManager.Save(state());
        return this;
    }

    /// <summary>Starts the game scene on whatever the data folder holds, and runs its first frame.</summary>
    public TestGame Open()
    {
        Boot(GameScene.Create);
        return this;
    }

    /// <summary>Starts as the real program does, with the logo and the consent flow.</summary>
    public TestGame OpenAtLogo()
    {
        Boot(() => new Loader());
        return this;
    }

    /// <summary>Closes the window.</summary>
    public TestGame Close()
    {
        Host.Quit();
        return this;
    }

    public TestGame CloseAndReopen() => Close().Open();

    /// <summary>Closes the game and opens it again later.</summary>
    public TestGame Away(TimeSpan time)
    {
        Close();
        Time.Now += time;
        return Open();
    }

    /// <summary>Minimises the window and restores it later.</summary>
    public TestGame Minimise(TimeSpan time)
    {
        Host.SetPaused(true);
        Time.Now += time;
        Host.SetPaused(false);
        return Step(2);
    }

    public TestGame Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var seconds = Jitter?.Invoke(FrameTime) ?? FrameTime;
            Time.Now += TimeSpan.FromSeconds(seconds);
            Host.Step(seconds);
            Stepped?.Invoke(seconds);
        }
        return this;
    }

    public TestGame Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs until a condition holds, and fails when it does not within so many seconds.</summary>
    public TestGame RunUntil(
        Func<bool> condition, float limit = 120, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var left = limit; !condition(); left -= FrameTime)
        {
            if (left <= 0) throw new TimeoutException($"Still not true after {limit} s: {what}");
            Step();
        }
        return this;
    }

    /// <summary>The one live thing of a kind in the scene, such as a screen that is made when it is needed.</summary>
    public T Find<T>() where T : Behaviour => World.Root.FindAll<T>().Single(found => found.IsLive);

    public void Dispose()
    {
        backends?.Dispose();
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    Host NewHost()
    {
        var host = new Host(StackoryGame.CanvasSize, Content, seed++)
        {
            Device = Device,
            Audio = Audio,
            Workers = Workers ?? new SteppedWorkers(),
            IsStrict = IsStrict,
        };
        host.Logged += entry =>
        {
            if (entry.Level >= LogLevel.Error) Errors.Add(entry.Error?.ToString() ?? entry.Message);
        };
        return host;
    }

    void Boot(Func<Node> scene)
    {
        backends?.Dispose();
        Host = NewHost();
        var local = Backends.Local(Settings, DataFolder, Time, new WindowFlash());
        backends = Services(ShowsVideoCards ? local : local with { Ads = Ads });
        StackoryGame.StartAt(scene, new()
        {
            DataFolder = DataFolder,
            Files = Files,
            Clock = Time,
            Time = TimeSource,
            Settings = Settings,
            Backends = backends,
        });
        Step();
    }
}
