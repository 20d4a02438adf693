namespace Stackory.Game.Model;

/// <summary>The stretches of the climb in each location.</summary>
public static class Milestones
{
    public const int CLOUDS = 1, SPACE = 2, MOON = 3, MOON_ATMOSPHERE = 4, MOON_ORBIT = 5, MARS = 6;

    static readonly PerRun<Milestone[][]> table = new(() =>
    [
        [new(0, 300, CLOUDS, 10), new(300, 600, SPACE, 10), new(600, 1000, MOON, 10)],
        [new(0, 300, MOON_ATMOSPHERE, 10), new(300, 600, MOON_ORBIT, 10), new(600, 1000, MARS, 10)],
    ]);

    /// <summary>The milestones by location index, lowest first.</summary>
    public static Milestone[][] milestones => table.Value;

    /// <summary>A range of floors that pays gems when its last one is finished.</summary>
    public sealed class Milestone(int start, int end, int id, int reward)
    {
        public readonly int start = start, end = end, id = id, reward = reward;

        /// <summary>In the player's language.</summary>
        public string name = "";
    }
}
