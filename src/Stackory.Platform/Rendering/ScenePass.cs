namespace Stackory.Platform;

/// <summary>Draws the meshes of the world, for a camera or for the shadow map, and the full-screen pass over them.</summary>
sealed class ScenePass(Gpu gpu, ShaderLibrary shaders, TextureUnits textures)
{
    const int MeshIdleFrames = 300;

    static readonly Mesh ScreenTriangle = CoverScreen();

    readonly GL gl = gpu.Gl;
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(gpu.Gl, mesh), MeshIdleFrames);
    readonly Material depthOnly = new(ShaderLibrary.BuiltIn("depth"));
    readonly RenderQueue queue = new();
    readonly StillCasters stillCasters = new();
    readonly PassInputs inputs = new();
    ShadowMap? shadowMap;

    public int MeshesOnGpu => meshes.Count;

    public bool LeavesOutHidden { get => queue.LeavesOutHidden; set => queue.LeavesOutHidden = value; }

    public void BeginFrame() => inputs.SetFrame(World.Lighting);

    public void EndFrame() => meshes.EndFrame();

    public void DrawShadows(World world, Camera camera)
    {
        shadowMap ??= new(gpu);
        var sun = shadowMap.Begin(World.Lighting, inputs);
        inputs.ViewProjection = gpu.ToClipSpace(sun.ToClip);
        gl.Enable(EnableCap.DepthTest);
        if (Use(depthOnly, shadows: false) is { } program)
        {
            var casters = queue.ShadowCasters(world, camera, sun);
            var depth = stillCasters.Watch(casters, sun.ToClip);
            if (depth is StillDepth.Stale or StillDepth.Grown)
            {
                shadowMap.BeginStill(afresh: depth == StillDepth.Stale);
                DrawCasters(casters, still: true, program, sun, camera.Position);
            }
            shadowMap.BeginMoving(overStill: depth != StillDepth.None);
            DrawCasters(casters, still: false, program, sun, camera.Position);
        }
        shadowMap.End();
    }

    /// <summary>Draws into the stage that has been begun.</summary>
    /// <param name="canvas">Where the canvas lies in a stage that is larger, the window's: more of the world shows around it.</param>
    /// <param name="covered">What the interface paints over afterwards, where nothing need be drawn.</param>
    public void DrawMeshes(
        World world, Camera camera, Vec2 resolution, bool shadows, PixelRect? canvas = null, InterfaceCover? covered = null)
    {
        var view = View.Of(camera);
        if (canvas is { } part) view = view.Around(part, new(0, 0, (int)resolution.X, (int)resolution.Y));
        inputs.SetCamera(camera, resolution);
        inputs.ViewProjection = gpu.ToClipSpace(view.ToClip);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Gequal);

        (Material Material, bool Shadows)? current = null;
        ShaderProgram? program = null;
        if (!LeavesOutHidden || covered is { IsEmpty: true }) covered = null;
        foreach (ref readonly var item in queue.Visible(world, camera, view, covered))
        {
            if (current is { } last && last.Material.Queue != item.Material.Queue) gpu.HandOver();
            var wanted = (item.Material, Shadows: shadows && item.Node.ReceivesShadows);
            if (current != wanted) (current, program) = (wanted, Use(wanted.Material, wanted.Shadows));
            if (program is not null) Draw(item, program, view, camera.Position, covered, queue.Hiding(item.Node));
        }
    }

    public bool Grades(Material? effect) => effect is not null && shaders.Find(effect, Blend.Alpha) is not null;

    /// <summary>Whether <see cref="GradeInPlace"/> can grade a picture through this effect.</summary>
    public bool GradesInPlace(Material? effect) => InPlace(effect) is not null;

    /// <summary>Draws a camera's finished picture through its effect to where it is wanted, if it has an effect that works.</summary>
    public bool Grade(Surface picture, Material? effect, Viewport target)
    {
        if (effect is null || shaders.Find(effect, Blend.Alpha) is not { } program) return false;

        DrawOver(target, effect, program);
        if (program.UnitOf("_MainTex") is >= 0 and var unit)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        }
        meshes[ScreenTriangle].Draw();
        return true;
    }

    /// <summary>
    /// Grades a picture where it lies, if the driver and the effect allow it. Reading it as a texture instead would wait for
    /// the driver to finish drawing it, with nothing for this thread to do meanwhile.
    /// </summary>
    public bool GradeInPlace(Viewport picture, Material? effect)
    {
        if (InPlace(effect) is not { } program) return false;

        DrawOver(picture, effect!, program);
        meshes[ScreenTriangle].Draw();
        return true;
    }

    /// <summary>The effect's program for grading in place, unless it still samples the picture as a texture.</summary>
    ShaderProgram? InPlace(Material? effect) =>
        gpu.ReadsTarget && Grades(effect) && shaders.Find(effect!, Blend.Alpha, inPlace: true) is { } program
        && program.UnitOf("_MainTex") < 0 ? program : null;

    void DrawOver(Viewport target, Material effect, ShaderProgram program)
    {
        target.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        inputs.ViewProjection = Matrix.Identity;
        program.Use(effect, inputs, textures);
        program.SetModel(Matrix.Identity);
    }

    static Mesh CoverScreen()
    {
        var mesh = new Mesh();
        mesh.Grow(3, 3, out var corners, out var order);
        ReadOnlySpan<Vec2> uvs = [new(0, 0), new(0, 2), new(2, 0)];
        for (var i = 0; i < 3; i++) (corners[i], order[i]) = (new(new(uvs[i] * 2 - Vec2.One, 0.5f), -Vec3.Forward, uvs[i]), i);
        return mesh;
    }

    void DrawCasters(ReadOnlySpan<RenderItem> casters, bool still, ShaderProgram program, in View sun, Vec3 eye)
    {
        for (var i = 0; i < casters.Length; i++)
        {
            if (stillCasters.IsStill(i) != still || stillCasters.IsKept(i)) continue;
            if (!still) shadowMap!.Spoil(casters[i].Node.WorldBounds);
            Draw(casters[i], program, sun, eye);
        }
    }

    ShaderProgram? Use(Material material, bool shadows)
    {
        var program = shaders.Find(material, material.Blend, shadows);
        program?.Use(material, inputs, textures);
        gpu.Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        gl.DepthMask(material.Blend == Blend.Opaque);
        return program;
    }

    /// <param name="hiding">What the world's solid boxes hide of this mesh, section by section.</param>
    /// <param name="eye">Where the camera is, about which some meshes are drawn.</param>
    void Draw(in RenderItem item, ShaderProgram program, in View view, Vec3 eye, InterfaceCover? covered = null, Cover? hiding = null)
    {
        var toWorld = item.Node.DrawnToWorld(eye);
        program.SetModel(toWorld);
        gpu.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (item.Material is { DoubleSided: false, MovesVertices: false } material)
            meshes[item.Mesh].DrawVisible(view, toWorld, covered, hiding, keepsOrder: material.Blend != Blend.Opaque);
        else meshes[item.Mesh].Draw();
    }
}
