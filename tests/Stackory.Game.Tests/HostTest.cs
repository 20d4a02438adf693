namespace Stackory.Game.Tests;

/// <summary>A test of one piece of the game, on a strict, seeded host with an empty world.</summary>
public abstract class HostTest
{
    static readonly AssetStore Content = AssetStore.Locate();

    protected Host Host { get; } = NewHost();

    protected static Host NewHost(int seed = 1, TaskScheduler? workers = null) =>
        new(new(1125, 2000), Content, seed) { IsStrict = true, Workers = workers ?? new SteppedWorkers() };
}
