namespace Stackory.Game.Scene;

/// <summary>Many blocks drawn as two meshes: the opaque ones and the translucent ones.</summary>
public sealed class BlockGroupNode : MeshNode
{
    public readonly Mesh solid = new(), translucent = new();

    readonly MeshNode panes;

    /// <param name="mayBeHidden">Whether the renderer may leave both meshes out where an occluder hides them.</param>
    public BlockGroupNode(bool mayBeHidden = false)
    {
        (Mesh, MayBeHidden) = (solid, mayBeHidden);
        panes = Add(new MeshNode(translucent) { CastsShadows = false, MayBeHidden = mayBeHidden });
    }

    /// <summary>A box of cells, in the node's own space, that the meshes close on every side but the bottom.</summary>
    public Bounds? SolidCore { get; set; }

    public void Paint(Material opaque, Material clear) => (Material, panes.Material) = (opaque, clear);

    public void CopyFrom(BlockGroupNode other)
    {
        solid.CopyFrom(other.solid);
        translucent.CopyFrom(other.translucent);
        SolidCore = other.SolidCore;
    }

    public void Clear()
    {
        SolidCore = null;
        solid.Clear();
        translucent.Clear();
    }
}
