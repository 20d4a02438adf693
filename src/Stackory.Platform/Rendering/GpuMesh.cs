namespace Stackory.Platform;

/// <summary>A mesh's buffers, which follow its changes.</summary>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    readonly VertexArray buffers = new(gl, sizeof(Vertex), [new(0, 3), new(1, 3), new(2, 2), VertexField.Color]);
    int version = -1;

    public void Draw()
    {
        buffers.Bind();
        if (version != mesh.Version) buffers.Upload(mesh.Vertices, mesh.Indices);
        version = mesh.Version;
        buffers.Draw(0, mesh.Indices.Length);
    }

    public void Dispose() => buffers.Dispose();
}
