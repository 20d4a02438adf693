namespace Stackory.Game.Model;

/// <summary>A famous building that pays gems when the tower reaches its height in floors.</summary>
public sealed class Landmark(int height, int id, int reward)
{
    public const int PISA = 200, BIG_BEN = 201, PYRAMID = 202, SPACE_NEEDLE = 203, EIFFEL = 204, EMPIRE = 205;
    public const int WORLD_TRADE_CENTER = 206, SHANGHAI = 207, BURJ_KHALIFA = 208;

    static readonly PerRun<Landmark[][]> table = new(() =>
    [
        [
            new(14, PISA, 2),
            new(24, BIG_BEN, 2),
            new(35, PYRAMID, 2),
            new(46, SPACE_NEEDLE, 2),
            new(81, EIFFEL, 2),
            new(103, EMPIRE, 2),
            new(135, WORLD_TRADE_CENTER, 2),
            new(158, SHANGHAI, 2),
            new(207, BURJ_KHALIFA, 2),
        ],
        [],
    ]);

    public readonly int height = height, id = id, reward = reward;

    /// <summary>In the player's language.</summary>
    public string name = "", description = "";

    /// <summary>The landmarks by location index, lowest first.</summary>
    public static Landmark[][] all => table.Value;

    /// <summary>Where the landmark stands within a milestone's floors, from 0 to 1.</summary>
    public float MilestoneHeight(Milestones.Milestone milestone) =>
        (float)(height - milestone.start) / (milestone.end - milestone.start);
}
