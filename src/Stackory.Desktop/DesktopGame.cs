/*
 * Starts the desktop game and turns a failed start into a message and an exit code of 1. Run
 * claims the data folder, opens the log and settings with it, makes the window and hands them to
 * Play, which builds the host and the services and stays in the window's loop until that ends.
 * What the using lines hold is let go in reverse order, so the folder stays claimed until the
 * window and the log are closed.
 */
namespace Stackory.Desktop;

/// <summary>Puts the game, the window and the computer's services together, and runs them.</summary>
static class DesktopGame
{
    const string Title = "Stackory", Icon = "Textures/app_icon.png";

    /// <summary>Returns the exit code.</summary>
    public static int Run(int? height, int seed)
    {
        using var libraries = LibraryOutput.Capture();
        try
        {
            var assets = AssetStore.Locate();
            using var dataFolder = DataFolder.TryClaim();
            // The claim comes before the log is opened, so a second game leaves the first one's
            // log file alone.
            if (dataFolder is null) return Refuse(Localization.ReadText(assets, UserLocale.Preferred().Language, "already_running"));

            using var log = new ProgramLog(Path.Combine(dataFolder.FullName, "stackory.log"), Console.Error);
            libraries?.HandTo(log);
            var settings = AppSettings.Load(AppContext.BaseDirectory, dataFolder.FullName);
            using var window = new AppWindow(WindowFor(assets) with { Height = height });
            Play(window, assets, dataFolder.FullName, settings, seed, log, isSized: height is not null);
            return 0;
        }
        catch (Exception obstacle) when (obstacle is PlatformException or SettingsException)
        {
            // The window and the log are already disposed when this runs, so the reason goes to
            // the console and a message box. Other exceptions pass through to the caller.
            return Refuse($"{Title} cannot start. {obstacle.Message}");
        }
    }

    // A game that is started from its icon has no console to read.
    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        MessageBox.Show(Title, reason);
        return 1;
    }

    static WindowOptions WindowFor(AssetStore assets) => new(Title, StackoryGame.CanvasSize)
    {
        Icon = new(assets.Read(Icon)),
        Margins = Color.Hex("#1A1440"),
        Documents = Path.Combine(assets.Folder, "Documents"),
    };

    /// <param name="isSized">The window was given a size, which counts for more than the one that it had.</param>
    static void Play(
        AppWindow window, AssetStore assets, string dataFolder, AppSettings settings, int seed, ProgramLog log, bool isSized)
    {
        using var speaker = Speaker.TryOpen();
        using var host = new Host(StackoryGame.CanvasSize, assets, seed)
        {
            Device = window.Device,
            Audio = speaker?.Mixer,
            Logger = log,
            Workers = TaskScheduler.Default,
        };
        Log.Info($"Drawing with {window.GraphicsName}; {(speaker is null ? "there is no sound device" : "sound is on")}");

        using var notifications = new DesktopNotifications(window, Path.Combine(assets.Folder, Icon));
        using var backends = Backends.Local(settings, dataFolder, TimeProvider.System, notifications);
        using var timeServer = settings.TimeEndpoint is { } endpoint ? new HttpTime(endpoint) : null;
        var time = (ITimeSource?)timeServer ?? new ComputerTime(window.Time);
        try
        {
            StackoryGame.Start(new() { DataFolder = dataFolder, Settings = settings, Backends = backends, Time = time });
            // A given height of 720 makes isSized true and skips the remembered placement. With
            // nothing remembered, Recall returns null and the window stays as it opened.
            if (!isSized && WindowMemory.Recall() is { } placement) window.Place(placement);
            window.Run(host);
            // Reached only when the loop returns normally; after an exception the placement kept
            // earlier stands.
            WindowMemory.Keep(window.Placement);
        }
        catch (Exception error)
        {
            Log.Error(error);
            throw;
        }
    }
}
