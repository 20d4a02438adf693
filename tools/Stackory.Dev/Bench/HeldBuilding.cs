namespace Stackory.Dev;

/// <summary>A game of so many floors in which the player does nothing but hold, and the queue never runs out.</summary>
sealed class HeldBuilding : IDisposable
{
    const int SpawnsPerSecond = 60;

    readonly ScriptedPlayer player;
    readonly int blocksPerSpawn;

    public HeldBuilding(int blocksPerSpawn, int floors = 100)
    {
        // Saving and path searches belong to other threads, as in the real program.
        Game = new TestGame { Workers = TaskScheduler.Default }.WithSave(() => Towers.Saved(floors)).Open();
        (player, this.blocksPerSpawn) = (new(Game) { TakesOffers = false }, blocksPerSpawn);
    }

    public TestGame Game { get; }

    /// <summary>Gets past any scene, popup or challenge, so that the next step of the game is one of held building.</summary>
    public void Prepare()
    {
        while (true)
        {
            while (Game.Levels.levels.Count < 2) Game.Enqueue(Rng.Range(0, LevelsController.typesCount));
            if (Controller.mesh is { isHold: true, isPaused: false, mode: GameMode.AUTO } && player.IsHolding && !player.Answer()) break;
            if (!player.Answer()) player.Hold();
        }
        Controller.mesh.blocksPerClick = blocksPerSpawn;
        Controller.mesh.SetHoldSpeed(SpawnsPerSecond);
    }

    /// <summary>Measures so many steps of held building, after others in which the compiler optimises them.</summary>
    public List<double> Measure(int warmUp, int steps, Func<Action, double> measure)
    {
        var step = () => { Game.Step(); };
        List<double> values = new(warmUp + steps);
        while (values.Count < values.Capacity)
        {
            Prepare();
            values.Add(measure(step));
        }
        return values[warmUp..];
    }

    // Closing waits for the save that may still be writing to the data folder, which disposing deletes.
    public void Dispose() => Game.Close().Dispose();
}
