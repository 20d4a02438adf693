namespace Stackory.Engine;

/// <summary>
/// Knows boxes of the world that nothing can be seen through: a ray from above that reaches the inside of one has met a
/// drawn opaque surface on its way. The renderer leaves out the meshes marked <see cref="MeshNode.MayBeHidden"/> that lie
/// wholly below such a box and behind it on the screen, for they could not change a single pixel.
/// </summary>
public abstract class Occluder : Node
{
    /// <summary>Adds the boxes as they stand in the world this frame.</summary>
    public abstract void AddSolids(List<Bounds> solids);

    /// <summary>
    /// Adds the boxes through which a ray may pass on into the solid boxes: nothing that lies behind one on the screen counts
    /// as hidden.
    /// </summary>
    public virtual void AddOpenings(List<Bounds> openings) { }
}
