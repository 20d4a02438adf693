namespace Stackory.Platform;

/// <summary>
/// The triangles of a frame's world that lie in its camera's view, facing it or not, taken once and drawn with a shader that
/// does nothing: what the picture would cost if drawing it were nothing but sending the geometry of a renderer that leaves
/// out only what is off the screen.
/// </summary>
sealed unsafe class BareScene : IDisposable
{
    readonly Gpu gpu;
    readonly VertexArray buffers;
    readonly Stage stage;
    readonly ShaderProgram program;
    readonly PassInputs inputs = new();
    readonly Material plain = new(ShaderLibrary.BuiltIn("depth"));
    readonly int indexCount, oneSided;

    public BareScene(Gpu gpu, World world, Vec2 resolution)
    {
        this.gpu = gpu;
        var camera = world.Cameras.First(camera => camera.DrawsToScreen && camera.Target is null);
        var view = View.Of(camera);
        List<Vertex> vertices = [], twoSided = [];
        foreach (var node in world.Meshes)
        {
            if (node is not { Mesh: { Indices.IsEmpty: false } mesh, Material: { } material } || !camera.Sees(node.Layer)) continue;
            var keepsAll = material.DoubleSided || material.MovesVertices;
            Take(mesh, node.ToWorld, view.ToClip, keepsAll, keepsAll ? twoSided : vertices);
        }

        // Every triangle has corners of its own, in the world's space, so that two draws with no model matrix send them all.
        oneSided = vertices.Count;
        vertices.AddRange(twoSided);
        indexCount = vertices.Count;
        buffers = new(gpu.Gl, sizeof(Vertex), [new(0, 3), new(1, 3), new(2, 2), VertexField.Color]);
        buffers.Bind();
        buffers.Upload<Vertex>(vertices.ToArray(), [.. Enumerable.Range(0, indexCount)]);

        stage = new(gpu);
        program = new ShaderLibrary(gpu).Find(plain, Blend.Opaque)
            ?? throw new PlatformException("The plainest shader does not compile");
        inputs.ViewProjection = gpu.ToClipSpace(view.ToClip);
        Resolution = resolution;
    }

    public int Triangles => indexCount / 3;

    Vec2 Resolution { get; }

    public void Draw(Viewport target, TextureUnits textures)
    {
        var gl = gpu.Gl;
        stage.Begin(new(0, 0, (int)Resolution.X, (int)Resolution.Y), Color.Black);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.Disable(EnableCap.Blend);
        program.Use(plain, inputs, textures);
        program.SetModel(Matrix.Identity);
        buffers.Bind();
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        buffers.Draw(0, oneSided);
        gl.Disable(EnableCap.CullFace);
        buffers.Draw(oneSided, indexCount - oneSided);
        stage.End().Viewport.CopyTo(gl, target);
    }

    public void Dispose()
    {
        buffers.Dispose();
        stage.Dispose();
    }

    /// <summary>Keeps the triangles that lie in the view, all of them clockwise from their fronts, as the renderer's driver sees them.</summary>
    static void Take(Mesh mesh, in Matrix toWorld, in Matrix toClip, bool keepsAll, List<Vertex> into)
    {
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        var toScreen = toWorld * toClip;
        ReadOnlySpan<int> order = toWorld.GetDeterminant() < 0 ? [0, 2, 1] : [0, 1, 2];
        Span<Vec4> clip = stackalloc Vec4[3];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++) clip[corner] = Vec4.Transform(vertices[indices[i + corner]].Position, toScreen);
            if (!keepsAll && IsOutside(clip)) continue;
            foreach (var corner in order)
            {
                var vertex = vertices[indices[i + corner]];
                into.Add(vertex with { Position = Vec3.Transform(vertex.Position, toWorld) });
            }
        }
    }

    static bool IsOutside(ReadOnlySpan<Vec4> clip)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (clip[0][axis] > clip[0].W && clip[1][axis] > clip[1].W && clip[2][axis] > clip[2].W) return true;
            if (clip[0][axis] < -clip[0].W && clip[1][axis] < -clip[1].W && clip[2][axis] < -clip[2].W) return true;
        }
        return clip[0].W <= 0 && clip[1].W <= 0 && clip[2].W <= 0;
    }
}
