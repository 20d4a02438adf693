namespace Stackory.Game.Actors;

/// <summary>A chest with a lid that opens.</summary>
public sealed partial class Chest : Node
{
    public Chest(string name, Material material) => Add(new MeshNode(Controller.resources.blocks[name].mesh, Controller.mesh.main));
}
