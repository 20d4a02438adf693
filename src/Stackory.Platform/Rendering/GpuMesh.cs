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
    int version = -1, drawsUnchanged, vertexCount;
    bool sectionsKeepOrder;

    public void Draw()
    {
        Bind();
        DrawWhole();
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
        else DrawWhole();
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
        vertexCount = mesh.Vertices.Length;
    }

    void DrawWhole()
    {
        if (vertexCount > 0) buffers.Draw(0, mesh.Indices.Length, 0, vertexCount - 1);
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
            var reordered = ArrayPool<Vertex>.Shared.Rent(mesh.Vertices.Length);
            vertexCount = MeshSections.Split(mesh, sorted, reordered, found);
            buffers.Upload<Vertex>(reordered.AsSpan(0, vertexCount), sorted.AsSpan(0, mesh.Indices.Length));
            ArrayPool<Vertex>.Shared.Return(reordered);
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
        // A run's vertices include those of the sections left out between its drawn ones, which it sends on all the same.
        var (frustum, run, skipped) = (localView.Frustum, Run.None, Run.None);
        var inView = frustum.Holds(mesh.Bounds);
        foreach (ref readonly var section in sections.AsSpan(0, sectionCount))
        {
            if (!section.Faces(localView.Eye) || !inView && !frustum.Touches(section.Bounds)
                || covered is not null && covered.Hides(section.Bounds, localView.ToClip)
                || hiding is not null && hiding.Hides(section.Bounds.Transformed(toWorld)))
            {
                skipped = skipped.With(section);
                continue;
            }
            if (section.FirstIndex - run.End > MostIndicesBridged || run.IsEmpty)
            {
                run.DrawWith(buffers);
                run = Run.Of(section);
            }
            else run = run.With(skipped).With(section);
            skipped = Run.None;
        }
        run.DrawWith(buffers);
    }

    /// <summary>Indices that follow on from each other, and the range of the vertices that they name.</summary>
    readonly record struct Run(int First, int End, int FirstVertex, int LastVertex)
    {
        public static readonly Run None = new(0, 0, int.MaxValue, -1);

        public bool IsEmpty => End == First;

        public static Run Of(in Section section) =>
            new(section.FirstIndex, section.FirstIndex + section.IndexCount, section.FirstVertex, section.LastVertex);

        public Run With(in Section section) => With(Of(section));

        public Run With(in Run other) => other.IsEmpty ? this : IsEmpty ? other
            : new(Math.Min(First, other.First), Math.Max(End, other.End), Math.Min(FirstVertex, other.FirstVertex),
                Math.Max(LastVertex, other.LastVertex));

        public void DrawWith(VertexArray buffers)
        {
            if (!IsEmpty) buffers.Draw(First, End - First, FirstVertex, LastVertex);
        }
    }
}
