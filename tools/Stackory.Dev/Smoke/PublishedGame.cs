namespace Stackory.Dev;

/// <summary>
/// A folder that publish made, started as its player would start it: its own program, through Wine when it is for Windows,
/// by a new player whose name has a space and letters beyond ASCII, and who therefore has them in the data folder's path.
/// </summary>
sealed class PublishedGame : IDisposable
{
    const string Player = "Zoë Ångström", WindowsProgram = "Stackory.exe";

    // What the runtime prints of an exception that nothing caught, and Wine of a program that crashed for any reason.
    const string RuntimeCrash = "Unhandled exception.", WineCrash = "wine: Unhandled exception";

    // The title of the dialog in which Wine tells the player that a program crashed, as xdotool looks for it: a pattern without
    // spaces.
    const string WineCrashDialog = "^Program.Error$";

    static readonly TimeSpan WatchInterval = TimeSpan.FromMilliseconds(200);

    readonly VirtualDisplay display;
    readonly DirectoryInfo place = Directory.CreateTempSubdirectory("stackory-smoke-");
    readonly string[] command;
    readonly (string, string?)[] variables;
    readonly string? homeElsewhere;
    readonly List<RunningProgram> started = [];
    readonly List<Timer> watches = [];

    /// <param name="system">A system to start the Linux folder in, rather than this one.</param>
    public PublishedGame(DirectoryInfo folder, VirtualDisplay display, BareDebian? system = null)
    {
        this.display = display;
        AlreadyRunning = Localization.ReadText(AssetStore.Locate(folder.FullName), "en", "already_running");
        var home = Directory.CreateDirectory(Path.Combine(place.FullName, Player)).FullName;
        var windows = Path.Combine(folder.FullName, WindowsProgram);
        IsForWindows = File.Exists(windows);
        var size = new[] { "--height", "480" };
        if (IsForWindows)
        {
            var prefix = Path.Combine(home, "wine");
            command = ["wine", windows, .. size];

            // Wine takes the player's name from USER, and reads it in the locale that LANG names, which the system must have.
            variables = [("HOME", home), ("USER", Player), ("LANG", "C.UTF-8"), ("WINEPREFIX", prefix), ("WINEDEBUG", "-all")];
            DataFolder = Path.Combine(prefix, "drive_c", "users", Player, "AppData", "Local", "Stackory");
            MakeWindows();
        }
        else if (system is not null)
        {
            var inside = $"/home/{Player}";
            home = system.Outside(inside);
            if (Directory.Exists(home)) Directory.Delete(home, recursive: true);
            Directory.CreateDirectory(home);
            homeElsewhere = home;
            command = [.. system.Command, .. size];
            variables = [("HOME", inside)];
            DataFolder = Path.Combine(home, ".local", "share", "Stackory");
        }
        else
        {
            command = [Path.Combine(folder.FullName, "Stackory"), .. size];
            variables = [("HOME", home)];
            DataFolder = Path.Combine(home, ".local", "share", "Stackory");
        }
    }

    public bool IsForWindows { get; }

    /// <summary>What a second game says while the first runs, in the language of this player, who reads English.</summary>
    public string AlreadyRunning { get; }

    /// <summary>Where the game keeps its files when it is left to choose.</summary>
    public string DataFolder { get; }

    /// <summary>What was printed of a crash, by any program started so far, and whether Wine shows its dialog of one.</summary>
    public IEnumerable<string> Crashes
    {
        get
        {
            foreach (var crash in started.Select(CrashIn).OfType<string>()) yield return $"The game crashed: {crash}";
            if (IsForWindows && display.Do($"search --onlyvisible --name {WineCrashDialog}").Any(line => long.TryParse(line, out _)))
                yield return "Wine shows its dialog of a crashed program";
        }
    }

    public RunningProgram Start()
    {
        var program = display.Start(command, [.. variables, ("STACKORY_DATA", null)]);
        Watch(program);
        return program;
    }

    public void Dispose()
    {
        foreach (var watch in watches) watch.Dispose();
        if (IsForWindows) EndWindows();
        place.Delete(recursive: true);
        if (homeElsewhere is not null) Directory.Delete(homeElsewhere, recursive: true);
    }

    static string? CrashIn(RunningProgram program) =>
        program.Lines.FirstOrDefault(line => line.StartsWith(RuntimeCrash) || line.StartsWith(WineCrash));

    // A program for Windows that crashes does not end: Wine keeps it while its dialog, which holds the program's console too,
    // waits for the player. Ending them at once lets whatever waits for the program fail then, with what it printed.
    void Watch(RunningProgram program)
    {
        started.Add(program);
        if (!IsForWindows) return;
        var isEnded = 0;
        watches.Add(new(_ =>
        {
            if (CrashIn(program) is not null && Interlocked.Exchange(ref isEnded, 1) == 0) EndWindows();
        }, null, WatchInterval, WatchInterval));
    }

    // Every program of this Windows, Wine's own included.
    void EndWindows() => Wine("wineserver", "-k");

    // A new player's Windows, without the offers to install what a program for Windows may need: this one brings it all.
    void MakeWindows() => Wine("wine", "wineboot", "--init");

    void Wine(params string[] command)
    {
        using var program = display.Start(command, [.. variables, ("WINEDLLOVERRIDES", "mscoree,mshtml=")]);
        program.WaitForExit();
    }
}
