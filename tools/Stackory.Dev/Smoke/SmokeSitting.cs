namespace Stackory.Dev;

/// <summary>One start of a published game, from its window opening to its closing.</summary>
sealed class SmokeSitting(PublishedGame game, VirtualDisplay display)
{
    const string Title = "Stackory";

    static readonly SaveCiphers Ciphers = new GameSetup { DataFolder = "" }.Ciphers;

    RunningProgram program = null!;
    RealWindow window = null!;

    LocationSettings? Tower => new DiskFiles(game.DataFolder).Read(PersistentManager.Saving) is { } file
        ? SaveReader.Decode(Ciphers.Xor(file)).locations[0]
        : null;

    /// <summary>A new player's first minute. Returns the tower as the game saved it at the close.</summary>
    public LocationSettings Begin()
    {
        Open();
        StartAnother();
        window.ClickUntil(Places.Accept, "the terms are accepted", () => File.Exists(Path.Combine(game.DataFolder, "preferences.json")));
        var floors = Tower?.floorsHistory.Count ?? 0;
        window.ClickUntil(Places.FirstType, "the first floor is ordered",
            () => Tower is { } tower && (tower.nextFloors is not [] || tower.floorsHistory.Count > floors));

        window.Press(TestGame.OpenScene);
        program.WaitUntil("the first floor is built", () => Tower!.floorsHistory.Count > floors);
        window.Release();
        return Close();
    }

    /// <summary>Comes back, and returns the tower as the game saved it once it was under way again.</summary>
    public LocationSettings Return()
    {
        var left = Tower!.lastTimestamp;
        Open();
        program.WaitUntil("the game saves", () => Tower!.lastTimestamp != left);
        var found = Tower!;
        Close();
        return found;
    }

    public static IEnumerable<string> ErrorsLogged(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "stackory.log");
        return File.Exists(log) ? File.ReadLines(log).Where(line => line.Contains(" Error: ") || line.Contains(" Critical: ")) : [];
    }

    /// <summary>A second game while this one runs: it says that this one is running, in a box and on the console, and stops.</summary>
    void StartAnother()
    {
        var shown = Windows();
        using var another = game.Start();
        string? box = null;
        another.WaitUntil("the second game shows why it stops", () => (box = Windows().Except(shown).FirstOrDefault()) is not null);
        CloseButton.Click(display, box!);
        var exitCode = another.WaitForExit();
        if (exitCode != 1 || !another.Lines.Contains(game.AlreadyRunning))
            throw new InvalidOperationException(
                $"A second game ended with exit code {exitCode}, having printed:\n{string.Join('\n', another.Lines)}");
    }

    string[] Windows() => [.. display.Do($"search --onlyvisible --name ^{Title}$").Where(line => long.TryParse(line, out _))];

    void Open()
    {
        program = game.Start();
        window = new(display, program, Title, StackoryGame.CanvasSize);
    }

    LocationSettings Close()
    {
        CloseButton.Click(display, Windows().First());
        var exitCode = program.WaitForExit();
        program.Dispose();
        if (exitCode != 0) throw new InvalidOperationException($"The game closed with exit code {exitCode}");
        return Tower ?? throw new InvalidOperationException("The game left no save");
    }
}
