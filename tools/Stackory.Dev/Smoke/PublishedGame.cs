namespace Stackory.Dev;

/// <summary>
/// A folder that publish made, started as its player would start it: its own program, through Wine when it is for Windows,
/// by a new player whose name has a space and letters beyond ASCII, and who therefore has them in the data folder's path.
/// </summary>
sealed class PublishedGame : IDisposable
{
    const string Player = "Zoë Ångström", WindowsProgram = "Stackory.exe";

    readonly VirtualDisplay display;
    readonly DirectoryInfo place = Directory.CreateTempSubdirectory("stackory-smoke-");
    readonly string[] command;
    readonly (string, string?)[] variables;
    readonly string? homeElsewhere;

    /// <param name="system">A system to start the Linux folder in, rather than this one.</param>
    public PublishedGame(DirectoryInfo folder, VirtualDisplay display, BareDebian? system = null)
    {
        this.display = display;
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

    /// <summary>Where the game keeps its files when it is left to choose.</summary>
    public string DataFolder { get; }

    public RunningProgram Start() => display.Start(command, [.. variables, ("STACKORY_DATA", null)]);

    public void Dispose()
    {
        if (IsForWindows) Wine("wineserver", "-k");
        place.Delete(recursive: true);
        if (homeElsewhere is not null) Directory.Delete(homeElsewhere, recursive: true);
    }

    // A new player's Windows, without the offers to install what a program for Windows may need: this one brings it all.
    void MakeWindows() => Wine("wine", "wineboot", "--init");

    void Wine(params string[] command)
    {
        using var program = display.Start(command, [.. variables, ("WINEDLLOVERRIDES", "mscoree,mshtml=")]);
        program.WaitForExit();
    }
}
