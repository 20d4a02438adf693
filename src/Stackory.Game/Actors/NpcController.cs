namespace Stackory.Game.Actors;

/// <summary>Places the walkers.</summary>
public sealed partial class NpcController : Component
{
    Pool<Npc>? walkers;

    Pool<Npc> Walkers => walkers ??= new(() => new Node().Add(new Npc()), Node);

    public void GenerateMapAndFreeCellsByBlockSequence(FloorType level) { }

    public Npc GenerateNpcInRandomPlaceWithTarget(int x, int y, int z, string name, string? skin)
    {
        var walker = Walkers.GetCubeFromPool();
        walker.Node.Position = new(x, y, z);
        return walker;
    }

    public void EndOfTheFloor(int level, int offset)
    {
        foreach (var walker in Walkers)
            if (walker.level <= level) walker.Node.Active = false;
            else walker.Node.Get<Bounce>()?.type.offset -= offset;
    }

    public void TurnFast(bool enabled) => Walkers.TurnFast(enabled);

    public void Clear() => Walkers.HideAll();
}
