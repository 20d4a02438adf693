/*
 * Checks the two ways of cutting a mesh into sections, each a run of indices with the range of
 * vertices they name. Split writes sorted indices and renumbered vertices into arrays that the
 * caller sizes, and SplitInOrder leaves the mesh as it is and only describes it. Both are tried on
 * a block of cubes, and the results are compared by what the triangles look like or by the
 * vertices that each section really names.
 */
namespace Stackory.Platform.Tests;

public sealed class MeshSectionsTests
{
    [Fact]
    public void Sorted_sections_keep_every_triangle_and_name_vertices_of_their_own_side_by_side()
    {
        var mesh = Blocks(12, 3, 12);
        // Sorting neither adds nor drops anything, so both outputs are as long as their inputs.
        var sorted = new int[mesh.Indices.Length];
        var reordered = new Vertex[mesh.Vertices.Length];
        var sections = new List<Section>();

        var written = MeshSections.Split(mesh, sorted, reordered, sections);

        Assert.Equal(mesh.Vertices.Length, written);
        Assert.Equal(Triangles(mesh.Vertices, mesh.Indices), Triangles(reordered, sorted));
        var next = 0;
        foreach (var section in sections)
        {
            // Each section starts where the last one ended, so together they cover the sorted
            // indices with no gap or overlap.
            Assert.Equal(next, section.FirstIndex);
            next += section.IndexCount;
            var named = sorted.AsSpan(section.FirstIndex, section.IndexCount).ToArray();
            // The distinct vertices named must fill the whole range from first to last, so a hole
            // in the range fails as much as a vertex outside it.
            Assert.Equal(Enumerable.Range(section.FirstVertex, section.LastVertex - section.FirstVertex + 1), named.Distinct().Order());
        }
        Assert.Equal(sorted.Length, next);
    }

    [Fact]
    public void Sections_in_order_name_no_vertex_outside_their_range()
    {
        var mesh = Blocks(4, 2, 4);
        var sections = new List<Section>();

        MeshSections.SplitInOrder(mesh, sections);

        Assert.Equal(mesh.Indices.Length, sections.Sum(section => section.IndexCount));
        foreach (var section in sections)
        {
            var named = mesh.Indices.Slice(section.FirstIndex, section.IndexCount).ToArray();
            // Here the vertices keep their places, so holes are allowed, but the range must be
            // exact: its ends are the lowest and highest vertex named.
            Assert.Equal((section.FirstVertex, section.LastVertex), (named.Min(), named.Max()));
        }
    }

    /// <summary>Unit cubes side by side, each face a quad of its own, as the mesher writes them a face at a time.</summary>
    static Mesh Blocks(int width, int height, int depth)
    {
        var mesh = new Mesh();
        for (var face = 0; face < 6; face++)
        {
            // Faces 0 to 2 look along +x, +y and +z, and 3 to 5 along the opposite directions, so
            // face 4 looks along -y.
            var axis = face % 3;
            var sign = face < 3 ? 1 : -1;
            for (var cell = 0; cell < width * height * depth; cell++)
            {
                // Cells run along z first, then x, then y. With a width and depth of 12, cell 157
                // is 13 rows and 1 on, which gives x 1, y 1, z 1.
                var corner = new Vec3(cell / depth % width, cell / depth / width, cell % depth);
                var normal = Vec3.Zero;
                normal[axis] = sign;
                var (u, v) = (Vec3.Zero, Vec3.Zero);
                (u[(axis + 1) % 3], v[(axis + 2) % 3]) = (1, 1);
                // A cube reaches from its corner one unit along each axis, so the faces on the
                // positive side lie one unit further out.
                var origin = corner + (sign > 0 ? normal : Vec3.Zero);
                // Swapping the edges reverses the winding, which keeps the faces on the negative
                // side pointing outwards.
                if (sign < 0) (u, v) = (v, u);
                mesh.AddQuad(Corner(origin), Corner(origin + u), Corner(origin + u + v), Corner(origin + v));

                Vertex Corner(Vec3 at) => new(at, normal, new(at.X, at.Z));
            }
        }
        return mesh;
    }

    /// <summary>
    /// Writes out each triangle by its vertices' values, since their numbers change when a mesh is
    /// split, and sorts the list because the triangles' order may change too. The order of corners
    /// within a triangle is kept, so a flipped one is noticed.
    /// </summary>
    static List<string> Triangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var triangles = new List<string>();
        for (var i = 0; i < indices.Length; i += 3)
            triangles.Add($"{vertices[indices[i]]} {vertices[indices[i + 1]]} {vertices[indices[i + 2]]}");
        triangles.Sort(StringComparer.Ordinal);
        return triangles;
    }
}
