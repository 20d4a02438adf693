namespace Stackory.Game.Actors;

/// <summary>A walker.</summary>
public sealed partial class Npc : Component
{
    public enum NpcType { HUMAN, CAT, COW, IMPOSTER }
}
