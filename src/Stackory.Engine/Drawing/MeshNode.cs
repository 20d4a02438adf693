namespace Stackory.Engine;

/// <summary>A node that shows a mesh. Disabling it hides the mesh and leaves the children alone.</summary>
public class MeshNode(Mesh? mesh = null, Material? material = null) : Node
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material? Material { get; set; } = material;

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The renderer may leave the mesh out where an <see cref="Occluder"/> hides it.</summary>
    public bool MayBeHidden { get; set; }

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(ToWorld);
}
