using System.Buffers;

namespace Stackory.Platform;

/// <summary>
/// A run of a mesh's indices whose triangles lie close together and, unless it is zero, all face one way, with the lowest and
/// highest vertex that they name.
/// </summary>
readonly record struct Section(int FirstIndex, int IndexCount, Bounds Bounds, Vec3 Facing, int FirstVertex, int LastVertex)
{
    /// <summary>Whether any of it can show its front to a viewer; see <see cref="View.Eye"/>.</summary>
    public bool Faces(Vec4 eye)
    {
        var rearmost = Vec3.Dot(Facing, Vec3.One) > 0 ? Bounds.Min : Bounds.Max;
        return Facing == Vec3.Zero || Vec3.Dot(Facing, new Vec3(eye.X, eye.Y, eye.Z) - rearmost * eye.W) > 0;
    }
}

/// <summary>
/// Sorts a large mesh's triangles by place and by the way they face. Half of anything built from blocks faces away from the
/// viewer, and most of a tall thing is off the screen: in sections, neither costs the driver a single vertex.
/// </summary>
static class MeshSections
{
    // A draw costs the software driver about as much as fifteen to twenty triangles, and the drawn sections of a mesh often
    // run on as one draw: small cells leave out more of what is off the screen, behind the panels, hidden or turned away than
    // they cost. A dozen triangles a cell sends a sixth fewer than fifty did, for an eighth more draws; half a dozen sends
    // fewer still, but no faster, and costs more to sort out.
    const int TrianglesInCell = 12, MostCells = 8192;

    // Side by side, the tops and any two neighbouring sides make at most two runs of indices, and so at most two draws; the
    // sides that the camera sees from where it starts make one.
    static readonly Vec3[] Facings = [Vec3.UnitY, -Vec3.UnitX, -Vec3.UnitZ, Vec3.UnitX, Vec3.UnitZ, -Vec3.UnitY, Vec3.Zero];

    /// <summary>
    /// Writes the mesh's indices in their new order, and its vertices in the order that those first name them, and lists the
    /// sections that they form. Each section's vertices then lie side by side, and the driver fetches them as one run.
    /// </summary>
    /// <returns>How many vertices are written: those that some triangle names.</returns>
    public static int Split(Mesh mesh, Span<int> sorted, Span<Vertex> reordered, List<Section> sections)
    {
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        var grid = Grid.Over(mesh.Bounds, Math.Clamp(indices.Length / 3 / TrianglesInCell, 1, MostCells));
        var groups = ArrayPool<ushort>.Shared.Rent(indices.Length / 3);
        var kept = ArrayPool<int>.Shared.Rent(Facings.Length * grid.Count);
        var ends = kept.AsSpan(0, Facings.Length * grid.Count);
        ends.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            groups[i / 3] = (ushort)GroupOf(mesh, i, grid);
            ends[groups[i / 3]] += 3;
        }

        // Each group's size becomes its start, which then moves to its end as the group is filled.
        for (int group = 0, start = 0; group < ends.Length; group++) (ends[group], start) = (start, start + ends[group]);
        for (var i = 0; i < indices.Length; i++) sorted[ends[groups[i / 3]]++] = indices[i];
        ArrayPool<ushort>.Shared.Return(groups);

        var renumbered = ArrayPool<int>.Shared.Rent(vertices.Length);
        renumbered.AsSpan(0, vertices.Length).Fill(-1);
        var written = 0;
        foreach (ref var index in sorted[..indices.Length])
        {
            if (renumbered[index] < 0) (reordered[written], renumbered[index]) = (vertices[index], written++);
            index = renumbered[index];
        }
        ArrayPool<int>.Shared.Return(renumbered);

        for (int group = 0, start = 0; group < ends.Length; start = ends[group++])
        {
            if (ends[group] > start) sections.Add(Measure(reordered, sorted, start, ends[group], Facings[group / grid.Count]));
        }
        ArrayPool<int>.Shared.Return(kept);
        return written;
    }

    /// <summary>
    /// Lists the runs of the mesh's indices, left in their order, whose triangles share a cell and a way of facing. Whichever
    /// of them are left out, the rest are drawn in the order that they have in the whole mesh, and blend as they would there.
    /// </summary>
    public static void SplitInOrder(Mesh mesh, List<Section> sections)
    {
        var indices = mesh.Indices;
        var grid = Grid.Over(mesh.Bounds, Math.Clamp(indices.Length / 3 / TrianglesInCell, 1, MostCells));
        for (int i = 0, start = 0, group = GroupOf(mesh, 0, grid); i < indices.Length; i += 3)
        {
            var next = i + 3 < indices.Length ? GroupOf(mesh, i + 3, grid) : -1;
            if (next == group) continue;

            sections.Add(Measure(mesh.Vertices, indices, start, i + 3, Facings[group / grid.Count]));
            (start, group) = (i + 3, next);
        }
    }

    /// <summary>The cell and the way of facing of the triangle whose indices begin at <paramref name="first"/>.</summary>
    static int GroupOf(Mesh mesh, int first, Grid grid)
    {
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        var (a, b, c) = (vertices[indices[first]].Position, vertices[indices[first + 1]].Position, vertices[indices[first + 2]].Position);

        // The middle of its box is the same for both halves of a quad, which so stay together and share their corners.
        var middle = (Vec3.MinNative(a, Vec3.MinNative(b, c)) + Vec3.MaxNative(a, Vec3.MaxNative(b, c))) / 2;
        return FacingOf(Vec3.Cross(b - a, c - a)) * grid.Count + grid.CellOf(middle);
    }

    static int FacingOf(Vec3 normal)
    {
        var straight = normal.Length() * 0.999999f;
        var facing = 0;
        while (facing < Facings.Length - 1 && Vec3.Dot(normal, Facings[facing]) < straight) facing++;
        return facing;
    }

    static Section Measure(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int start, int end, Vec3 facing)
    {
        var (min, max, first, last) = (Vec3.PositiveInfinity, Vec3.NegativeInfinity, int.MaxValue, -1);
        foreach (var index in indices[start..end])
        {
            (min, max) = (Vec3.MinNative(min, vertices[index].Position), Vec3.MaxNative(max, vertices[index].Position));
            (first, last) = (Math.Min(first, index), Math.Max(last, index));
        }
        return new(start, end - start, new(min, max), facing, first, last);
    }

    /// <summary>A box cut into cells that are about as wide as they are high.</summary>
    readonly record struct Grid(Vec3 Origin, Vec3 CellSize, Vec3 Cells)
    {
        public int Count => (int)(Cells.X * Cells.Y * Cells.Z);

        public static Grid Over(Bounds box, int mostCells)
        {
            var (size, cells) = (box.Size + new Vec3(0.001f), Vec3.One);
            for (var count = 2; count <= mostCells; count *= 2)
            {
                var cell = size / cells;
                cells[cell.Y >= cell.X && cell.Y >= cell.Z ? 1 : cell.X >= cell.Z ? 0 : 2] *= 2;
            }
            return new(box.Min, size / cells, cells);
        }

        public int CellOf(Vec3 point)
        {
            var cell = Vec3.ClampNative((point - Origin) / CellSize, Vec3.Zero, Cells - Vec3.One);
            return ((int)cell.Y * (int)Cells.X + (int)cell.X) * (int)Cells.Z + (int)cell.Z;
        }
    }
}
