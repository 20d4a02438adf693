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
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Upload(indices);
        usage = BufferUsageARB.DynamicDraw;
    }

    /// <summary>Frees both buffers' storage, and takes the next upload for a first one. Needs it bound.</summary>
    public void Empty()
    {
        Upload<byte>([], []);
        usage = BufferUsageARB.StaticDraw;
    }

    public void Upload(ReadOnlySpan<int> indices) => gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);

    public void Draw(int firstIndex, int count)
    {
        DrawTally.Count(count);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
