namespace Stackory.Game.Actors;

/// <summary>
/// Carries a scene's answer to its caller exactly once. A prize is safe from the moment it is won, though the scene hands it over
/// later; a refusal concerns only the tower that the scene was opened in.
/// </summary>
public sealed class Outcome(Action<bool> end)
{
    readonly int tower = Controller.tutorial.Tower;
    Action? handOver;

    public bool IsWon => handOver is not null;

    public void Win() => handOver ??= Controller.levels.Owed.Promise(() => end(true));

    public void Report()
    {
        if (handOver is not null) handOver();
        else if (tower == Controller.tutorial.Tower) end(false);
    }
}
