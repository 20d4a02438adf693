using System.Buffers;

namespace Stackory.Platform;

/// <summary>A mesh's buffers, which follow its changes.</summary>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IReusableCopy<Mesh>
{
    // What an emptied copy follows, so that it keeps no forgotten mesh alive.
    static readonly Mesh Nothing = new();

    // Splitting pays only for a mesh that has stopped changing. Then even a prop of a dozen triangles sends none of its faces
    // that are turned away, which the driver would shade and set up only to throw them away. Sorting pays only for a large
    // mesh: a small one, left in its order, already makes few runs of faces that are turned one way.
    const int DrawsBeforeSplit = 4, LeastIndicesToSort = 1200;

    // One more draw costs the software driver about as much as half a dozen triangles: no more than that are sent on where
    // they lie between two sections that are drawn.
    const int MostIndicesBridged = 18;

    readonly VertexArray buffers = new(gl, sizeof(Vertex), [new(0, 3), new(1, 3), new(2, 2), VertexField.Color]);
    // Where the sections are found, kept for the next mesh that is split on the thread. Each mesh then keeps no more room
    // than its own sections take, borrowed: the meshes of a tower come in every size, and room of its own would grow in each.
    [ThreadStatic] static List<Section>? found;

    Section[] sections = [];
    int sectionCount;
    Mesh mesh = mesh;
    int version = -1, drawsUnchanged;
    bool sectionsKeepOrder;

    public void Draw()
    {
        Bind();
        buffers.Draw(0, mesh.Indices.Length);
    }

    /// <summary>Leaves out what the view cannot see, the interface covers or solid boxes hide, and draws the rest.</summary>
    /// <param name="keepsOrder">
    /// Whether what is drawn keeps the order that it has in the mesh, as a see-through mesh must whose triangles blend over each
    /// other. Otherwise it goes in any order.
    /// </param>
    public void DrawVisible(in View view, in Matrix toWorld, InterfaceCover? covered, Cover? hiding, bool keepsOrder)
    {
        // Where two faces of a prop meet without sharing an edge, the one drawn later takes the pixels that both reach at one
        // depth; in its own order, the prop keeps them as it does when it is drawn whole.
        keepsOrder |= mesh.Indices.Length < LeastIndicesToSort;
        Bind();
        if (sectionCount > 0 && keepsOrder != sectionsKeepOrder)
        {
            version = -1;
            Bind();
        }
        if (sectionCount == 0 && ++drawsUnchanged > DrawsBeforeSplit) Split(keepsOrder);
        if (sectionCount > 0 && Matrix.Invert(toWorld, out var toLocal))
            DrawSections(new(toWorld * view.ToClip, Vec4.Transform(view.Eye, toLocal)), toWorld, covered, hiding);
        else buffers.Draw(0, mesh.Indices.Length);
    }

    public void Dispose()
    {
        ForgetSections();
        buffers.Dispose();
    }

    /// <summary>Gives back the driver's memory and the room of the sections.</summary>
    public void Empty()
    {
        (mesh, version, drawsUnchanged) = (Nothing, -1, 0);
        ForgetSections();
        buffers.Bind();
        buffers.Empty();
    }

    public void Refill(Mesh key) => mesh = key;

    void Bind()
    {
        buffers.Bind();
        if (version == mesh.Version) return;
        (version, drawsUnchanged) = (mesh.Version, 0);
        ForgetSections();
        buffers.Upload(mesh.Vertices, mesh.Indices);
    }

    void Split(bool keepsOrder)
    {
        sectionsKeepOrder = keepsOrder;
        found ??= [];
        found.Clear();
        if (keepsOrder) MeshSections.SplitInOrder(mesh, found);
        else
        {
            var sorted = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
            MeshSections.Split(mesh, sorted, found);
            buffers.Upload(sorted.AsSpan(0, mesh.Indices.Length));
            ArrayPool<int>.Shared.Return(sorted);
        }
        (sections, sectionCount) = (ArrayPool<Section>.Shared.Rent(found.Count), found.Count);
        found.CopyTo(sections);
    }

    void ForgetSections()
    {
        if (sectionCount == 0) return;
        ArrayPool<Section>.Shared.Return(sections);
        (sections, sectionCount) = ([], 0);
    }

    void DrawSections(in View localView, in Matrix toWorld, InterfaceCover? covered, Cover? hiding)
    {
        var (frustum, first, end) = (localView.Frustum, 0, 0);
        foreach (ref readonly var section in sections.AsSpan(0, sectionCount))
        {
            if (!section.Faces(localView.Eye) || !frustum.Touches(section.Bounds)) continue;
            if (covered is not null && covered.Hides(section.Bounds, localView.ToClip)) continue;
            if (hiding is not null && hiding.Hides(section.Bounds.Transformed(toWorld))) continue;
            if (section.FirstIndex - end > MostIndicesBridged)
            {
                if (end > first) buffers.Draw(first, end - first);
                first = section.FirstIndex;
            }
            end = section.FirstIndex + section.IndexCount;
        }
        if (end > first) buffers.Draw(first, end - first);
    }
}
