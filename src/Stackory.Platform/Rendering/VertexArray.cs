using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>One field of a vertex: the attribute that it feeds and its number of floats, or else four bytes.</summary>
readonly record struct VertexField(uint Location, int Components, bool IsPacked = false)
{
    public static readonly VertexField Color = new(3, 4, IsPacked: true);

    public int Size => IsPacked ? Components : Components * sizeof(float);
}

/// <summary>A buffer of vertices and one of 32-bit indices. Uploading and drawing need it bound.</summary>
sealed unsafe class VertexArray : IDisposable
{
    /// <summary>The most bytes that one call hands the driver: under the 8 KB that a threaded driver queues.</summary>
    const int Piece = 8000;

    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;
    BufferUsageARB usage = BufferUsageARB.StaticDraw;

    public VertexArray(GL gl, int stride, ReadOnlySpan<VertexField> fields)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        foreach (var field in fields)
        {
            var type = field.IsPacked ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(field.Location);
            gl.VertexAttribPointer(field.Location, field.Components, type, field.IsPacked, (uint)stride, (void*)offset);
            offset += field.Size;
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Send(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(vertices));
        Upload(indices);
        usage = BufferUsageARB.DynamicDraw;
    }

    /// <summary>Frees both buffers' storage, and takes the next upload for a first one. Needs it bound.</summary>
    public void Empty()
    {
        Upload<byte>([], []);
        usage = BufferUsageARB.StaticDraw;
    }

    public void Upload(ReadOnlySpan<int> indices) => Send(BufferTargetARB.ElementArrayBuffer, MemoryMarshal.AsBytes(indices));

    // A driver that takes the calls on a thread of its own copies a small upload into its queue, but for a large one it waits
    // until that thread has done all that it was given: the frame's drawing so far, while this thread could go on with the
    // rest. So what is larger goes into storage made for the whole, a piece at a time.
    void Send(BufferTargetARB target, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length <= Piece)
        {
            gl.BufferData(target, bytes, usage);
            return;
        }
        gl.BufferData(target, (nuint)bytes.Length, null, usage);
        for (var at = 0; at < bytes.Length; at += Piece)
        {
            var piece = bytes.Slice(at, Math.Min(Piece, bytes.Length - at));
            fixed (byte* data = piece) gl.BufferSubData(target, at, (nuint)piece.Length, data);
        }
    }

    public void Draw(int firstIndex, int count)
    {
        DrawTally.Count(count);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>
    /// Draws a run of indices that name no vertex outside <paramref name="firstVertex"/> to <paramref name="lastVertex"/>. Knowing
    /// them, the software driver fetches those vertices as one run, rather than looking each index up in a cache of its own.
    /// </summary>
    public void Draw(int firstIndex, int count, int firstVertex, int lastVertex)
    {
        DrawTally.Count(count);
        gl.DrawRangeElements(PrimitiveType.Triangles, (uint)firstVertex, (uint)lastVertex, (uint)count, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
