namespace Stackory.Game.Scene;

/// <summary>Many blocks drawn as two meshes: the opaque ones and the translucent ones.</summary>
public sealed class BlockGroupNode : MeshNode
{
    public readonly Mesh solid = new(), translucent = new();

    readonly MeshNode panes;

    public BlockGroupNode()
    {
        Mesh = solid;
        panes = Add(new MeshNode(translucent) { CastsShadows = false });
    }

    public void Paint(Material opaque, Material clear) => (Material, panes.Material) = (opaque, clear);

    public void Clear()
    {
        solid.Clear();
        translucent.Clear();
    }
}
