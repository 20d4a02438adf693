namespace Stackory.Desktop;

/// <summary>Puts the game, the window and the computer's services together, and runs them.</summary>
static class DesktopGame
{
    const string Title = "Stackory";

    /// <summary>Returns the exit code.</summary>
    public static int Run(int? height, int seed)
    {
        try
        {
            var assets = AssetStore.Locate();
            using var window = new AppWindow(WindowFor(assets) with { Height = height });
            Play(window, assets, seed);
            return 0;
        }
        catch (PlatformException obstacle)
        {
            Console.Error.WriteLine($"{Title} cannot start. {obstacle.Message}");
            return 1;
        }
    }

    static WindowOptions WindowFor(AssetStore assets) => new(Title, StackoryGame.CanvasSize)
    {
        Icon = new(assets.Read("Textures/app_icon.png")),
        Margins = Color.Hex("#1A1440"),
        Documents = Path.Combine(assets.Folder, "Documents"),
    };

    static void Play(AppWindow window, AssetStore assets, int seed)
    {
        var dataFolder = DataFolder.Locate();
        using var log = new ProgramLog(Path.Combine(dataFolder, "stackory.log"), Console.Error);
        using var speaker = Speaker.TryOpen();
        using var host = new Host(StackoryGame.CanvasSize, assets, seed)
        {
            Device = window.Device,
            Audio = speaker?.Mixer,
            Logger = log,
            Workers = TaskScheduler.Default,
        };
        Log.Info($"Drawing with {window.GraphicsName}; {(speaker is null ? "there is no sound device" : "sound is on")}");

        try
        {
            StackoryGame.Start(new() { DataFolder = dataFolder, Time = new ComputerTime(window.Time) });
            window.Run(host);
        }
        catch (Exception error)
        {
            Log.Error(error);
            throw;
        }
    }
}
