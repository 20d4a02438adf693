namespace Stackory.Game.Actors;

/// <summary>A walker.</summary>
public sealed partial class Npc : Component
{
    public enum NpcType { HUMAN, CAT, COW, IMPOSTER }

    public readonly record struct NpcProfit(int index, double count);
}
