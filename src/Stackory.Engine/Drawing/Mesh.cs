using System.Numerics;
using System.Runtime.InteropServices;

namespace Stackory.Engine;

/// <summary>One corner of a triangle. <paramref name="Color"/> is <see cref="Engine.Color.Packed"/>; v rises upward.</summary>
public record struct Vertex(Vec3 Position, Vec3 Normal, Vec2 Uv, uint Color = uint.MaxValue);

/// <summary>Triangles that can be rebuilt in place without allocating. Front faces are clockwise.</summary>
public sealed class Mesh
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount, indexCount, boundsVersion = -1;

    public Mesh() { }

    /// <summary>An empty mesh that has room for so many vertices and indices.</summary>
    public Mesh(int vertexRoom, int indexRoom) => EnsureRoom(vertexRoom, indexRoom);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>Rises with every change, which tells the renderer to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version) (field, boundsVersion) = (Measure(), Version);
            return field;
        }
    }

    public static Mesh Read(ReadOnlySpan<byte> file)
    {
        var counts = MemoryMarshal.Cast<byte, int>(file[..8]);
        var mesh = new Mesh(counts[0], counts[1]);
        mesh.Grow(counts[0], counts[1], out var vertices, out var indices);
        var vertexBytes = MemoryMarshal.AsBytes(vertices);
        file.Slice(8, vertexBytes.Length).CopyTo(vertexBytes);
        file[(8 + vertexBytes.Length)..].CopyTo(MemoryMarshal.AsBytes(indices));
        return mesh;
    }

    /// <summary>The form that <see cref="Read"/> takes.</summary>
    public byte[] ToBytes() =>
    [
        .. MemoryMarshal.AsBytes([vertexCount, indexCount]),
        .. MemoryMarshal.AsBytes(Vertices),
        .. MemoryMarshal.AsBytes(Indices),
    ];

    public void Clear() => (vertexCount, indexCount, Version) = (0, 0, Version + 1);

    /// <summary>The vertices it holds without growing.</summary>
    public int Room => vertices.Length;

    public bool HasRoomFor(Mesh other) => other.vertexCount <= vertices.Length && other.indexCount <= indices.Length;

    /// <summary>Makes room for so many vertices and indices in all, keeping what the mesh holds.</summary>
    public void EnsureRoom(int vertexRoom, int indexRoom)
    {
        if (vertexRoom > vertices.Length) Array.Resize(ref vertices, vertexRoom);
        if (indexRoom > indices.Length) Array.Resize(ref indices, indexRoom);
    }

    /// <summary>Trades triangles and room with another mesh, without copying either.</summary>
    public void Swap(Mesh other)
    {
        if (other == this) return;
        (vertices, other.vertices, indices, other.indices) = (other.vertices, vertices, other.indices, indices);
        (vertexCount, other.vertexCount, indexCount, other.indexCount) = (other.vertexCount, vertexCount, other.indexCount, indexCount);
        (Version, other.Version) = (Version + 1, other.Version + 1);
    }

    /// <summary>Takes the triangles of another mesh in place of its own, in the room it has where that suffices.</summary>
    public void CopyFrom(Mesh other)
    {
        // An empty mesh that stays empty has nothing new to upload.
        if (vertexCount + indexCount + other.vertexCount + other.indexCount == 0) return;

        EnsureRoom(other.vertexCount, other.indexCount);
        other.Vertices.CopyTo(vertices);
        other.Indices.CopyTo(indices);
        (vertexCount, indexCount) = (other.vertexCount, other.indexCount);
        Version++;
    }

    /// <summary>The vertices, for changing them in place.</summary>
    public Span<Vertex> Edit()
    {
        Version++;
        return vertices.AsSpan(0, vertexCount);
    }

    /// <summary>Adds room for the caller to fill, and returns the index of the first new vertex.</summary>
    public int Grow(int moreVertices, int moreIndices, out Span<Vertex> newVertices, out Span<int> newIndices)
    {
        var first = vertexCount;
        newVertices = Extend(ref vertices, ref vertexCount, moreVertices);
        newIndices = Extend(ref indices, ref indexCount, moreIndices);
        Version++;
        return first;
    }

    /// <summary>Adds a quad whose corners run clockwise as seen from its front; it is split along a to c.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = Grow(4, 6, out var corners, out var order);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        (order[0], order[1], order[2]) = (first, first + 1, first + 2);
        (order[3], order[4], order[5]) = (first, first + 2, first + 3);
    }

    /// <summary>Adds a transformed copy of another mesh, keeping its faces outward under a mirroring.</summary>
    public void Append(Mesh other, in Matrix transform)
    {
        var source = other.Vertices;
        var order = other.Indices;
        var first = Grow(source.Length, order.Length, out var newVertices, out var newIndices);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var normal = Vec3.TransformNormal(vertex.Normal, transform).Normalized;
            newVertices[i] = new(Vec3.Transform(vertex.Position, transform), normal, vertex.Uv, vertex.Color);
        }
        for (var i = 0; i < order.Length; i++) newIndices[i] = first + order[i];
        if (transform.GetDeterminant() < 0) newIndices.Reverse();
    }

    // A mesh that is drawn anew again and again soon has all the room it will ever need when room comes in powers of two.
    static Span<T> Extend<T>(ref T[] items, ref int count, int more)
    {
        if (count + more > items.Length) Array.Resize(ref items, (int)BitOperations.RoundUpToPowerOf2((uint)(count + more)));
        count += more;
        return items.AsSpan(count - more, more);
    }

    Bounds Measure()
    {
        if (vertexCount == 0) return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vec3.MinNative(min, vertex.Position), Vec3.MaxNative(max, vertex.Position));
        return new(min, max);
    }
}
