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

    public ITimeSource Time { get; init; } = new ComputerTime(TimeProvider.System);
}
