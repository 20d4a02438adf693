namespace Stackory.Game;

/// <summary>Starts the game on the current host.</summary>
public static class StackoryGame
{
    public static readonly Vec2 CanvasSize = new(1125, 2000);

    public static void Start(GameSetup setup) => StartAt(() => new Loader(), setup);

    /// <summary>Starts with a scene of the caller's choice.</summary>
    public static void StartAt(Func<Node> scene, GameSetup setup)
    {
        (GameSetup.Current, Reporters.Current) = (setup, setup.Backends.Reporters);
        SecondaryAnalyticsActivator.Activate();
        World.Load(scene);
    }
}
