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

    /// <summary>
    /// How many times its size the material's shader draws the mesh about the camera, wherever the camera and the node are; 0
    /// where it draws it as the node places it. Knowing this, the renderer leaves out what the view cannot see of it.
    /// </summary>
    public float AroundCamera { get; set; }

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(ToWorld);

    /// <summary>The box around the mesh where it is drawn, as seen from <paramref name="eye"/>.</summary>
    public Bounds DrawnBounds(Vec3 eye) => (Mesh?.Bounds ?? default).Transformed(DrawnToWorld(eye));

    /// <summary>Where the mesh is drawn, as seen from <paramref name="eye"/>.</summary>
    public Matrix DrawnToWorld(Vec3 eye) => AroundCamera > 0 ? Matrix.CreateScale(AroundCamera) * Matrix.CreateTranslation(eye) : ToWorld;
}
