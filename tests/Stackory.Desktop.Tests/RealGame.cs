using System.Text.Json.Nodes;

namespace Stackory.Desktop.Tests;

/// <summary>
/// The shipped program on a display of its own. A test sees what anyone could: its window, its save and its journal of events.
/// </summary>
public sealed class RealGame : IDisposable
{
    // A small window keeps the frames coming where the processor does the drawing.
    public const int Height = 480;

    /// <summary>As a player starts it, with no size given: the window opens as it was last closed.</summary>
    public static readonly string[] AsInstalled = [.. RunningProgram.Built("Stackory.Desktop", "Stackory"), "--seed", "1"];

    public static readonly string[] Command = [.. AsInstalled, "--height", $"{Height}"];

    static readonly SaveCiphers Ciphers = new GameSetup { DataFolder = "" }.Ciphers;

    RunningProgram? program;
    RealWindow? window;

    public RealGame(int screenWidth = VirtualDisplay.Width, int screenHeight = VirtualDisplay.Height) =>
        Display = new(screenWidth, screenHeight);

    public VirtualDisplay Display { get; }

    public RunningProgram Program => program ?? throw new InvalidOperationException("The game has not been started");

    public RealWindow Window => window ??= new(Display, Program, "Stackory", StackoryGame.CanvasSize);

    public string Journal => PathOf("logs/analytics.jsonl");

    /// <summary>What the save holds at this moment; none before the first.</summary>
    public SettingsV2? Save =>
        new DiskFiles(Display.DataFolder).Read(PersistentManager.Saving) is { } file ? SaveReader.Decode(Ciphers.Xor(file)) : null;

    /// <summary>A player who has accepted the terms and left a tower behind.</summary>
    public static RealGame WithTower(
        int floors, int queued = 0, Action<SettingsV2>? edit = null,
        int screenWidth = VirtualDisplay.Width, int screenHeight = VirtualDisplay.Height)
    {
        var game = new RealGame(screenWidth, screenHeight);
        using var earlier = new TestGame().WithSave(() =>
        {
            var state = Towers.Saved(floors, queued);
            edit?.Invoke(state);
            return state;
        });
        Preferences.SetInt(UserConsentContext.GdprKey, 1);
        LocalSettings.Get().ScrollTutorialCompleted = true;
        CopyFiles(earlier.DataFolder, game.Display.DataFolder);
        return game;
    }

    public static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    public string PathOf(string file) => Path.Combine(Display.DataFolder, file);

    public RealGame Start(params (string Name, string? Value)[] variables) => Start(Command, variables);

    public RealGame Start(string[] command, params (string Name, string? Value)[] variables)
    {
        program?.Dispose();
        (program, window) = (Display.Start(command, variables), null);
        return this;
    }

    public void WaitUntil(string what, Func<bool> condition) => Program.WaitUntil(what, condition);

    /// <summary>Waits until the game saves again, and returns the tower in that save.</summary>
    public LocationSettings NextSave()
    {
        var last = Save?.locations[0].lastTimestamp ?? 0;
        LocationSettings? tower = null;
        WaitUntil("it saves", () => (tower = Save?.locations[0]) is { } saved && saved.lastTimestamp != last);
        return Assert.IsType<LocationSettings>(tower);
    }

    /// <summary>How many events of a name the journal holds, or how many of those have a parameter of some value.</summary>
    public int Count(string name, object? value = null) => Events().Count(entry =>
        $"{entry["event"]}" == name
        && (value is null || entry["parameters"]?.AsObject().Any(parameter => $"{parameter.Value}" == $"{value}") == true));

    public void ClickUntil(Vec2 point, string what, Func<bool> condition) => Window.ClickUntil(point, what, condition);

    /// <summary>Clicks the eye once the game is under way, and once only: a second click would close the view again.</summary>
    public void OpenHistoryView()
    {
        NextSave();
        Window.Click(Places.Eye);
        WaitUntil("the history view opens", () => Count(Analytics.EVENT_SCROLL_MODE) > 0);
    }

    public void Dispose()
    {
        program?.Dispose();
        Display.Dispose();
    }

    IEnumerable<JsonNode> Events()
    {
        // What follows the last line break is still being written.
        var lines = File.Exists(Journal) ? File.ReadAllText(Journal).Split('\n')[..^1] : [];
        return lines.Select(line => JsonNode.Parse(line)).OfType<JsonNode>();
    }
}
