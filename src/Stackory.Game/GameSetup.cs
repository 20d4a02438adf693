namespace Stackory.Game;

/// <summary>The outside world of one run: where its data lives and which services it talks to.</summary>
public sealed class GameSetup
{
    static readonly PerRun<GameSetup?> current = new(() => null);

    public static GameSetup Current
    {
        get => current.Value ?? throw new InvalidOperationException("The game has not been started");
        internal set => current.Value = value;
    }

    public required string DataFolder { get; init; }

    public IDataFiles Files { get => field ??= new DiskFiles(DataFolder); init; }

    public AppSettings Settings { get; init; } = new();

    public SaveCiphers Ciphers { get => field ??= new(Settings.SaveKey, Settings.LegacySaveSalt, Settings.LegacySaveVector); init; }

    /// <summary>Whoever runs the game disposes of these when it has ended.</summary>
    public Backends Backends { get => field ??= Backends.Local(Settings, DataFolder, Clock, new WindowFlash()); init; }

    /// <summary>The computer's own clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ITimeSource Time { get => field ??= new ComputerTime(Clock); init; }
}
