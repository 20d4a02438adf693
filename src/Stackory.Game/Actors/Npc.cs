namespace Stackory.Game.Actors;

/// <summary>A walker.</summary>
public sealed partial class Npc : Component
{
    public enum NpcType { HUMAN, CAT, COW, IMPOSTER }

    public readonly record struct NpcProfit(int index, double count);

    public NpcProfit profit;
    public Character? character;
    public int level;
    public Func<int, int, int, Door?> GetAsDoor = static (_, _, _) => null;

    public void OnTheGround() { }
}
