namespace Stackory.Platform;

/// <summary>Draws a frame with OpenGL. All that it makes on the GPU goes with the context.</summary>
sealed class Renderer : IRenderer
{
    const int StageIdleFrames = 300;

    readonly GL gl;
    readonly TextureUnits textures;
    readonly ScenePass scene;
    readonly OverlayPass overlayPass;
    readonly GpuCache<Camera, Stage> stages;

    public Renderer(Gpu gpu)
    {
        var shaders = new ShaderLibrary(gpu);
        (gl, textures) = (gpu.Gl, new(gpu));
        (scene, overlayPass) = (new(gpu, shaders, textures), new(gpu, shaders, textures));
        stages = new(_ => new(gpu), StageIdleFrames);

        // Every shader ends by premultiplying, so one blend function serves for see-through and for glowing things.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Where the canvas goes.</summary>
    public Viewport Target { get; set; }

    /// <summary>The colour around the canvas, and behind the interface when no camera draws.</summary>
    public Color Margins { get; set; } = Color.Black;

    public int MeshesOnGpu => scene.MeshesOnGpu;

    /// <summary>Whether meshes that the world's occluders hide are left out; the picture is the same either way.</summary>
    public bool LeavesOutHidden { get => scene.LeavesOutHidden; set => scene.LeavesOutHidden = value; }

    /// <summary>What the world took in the last frame, shadows included, and the interface apart.</summary>
    public DrawTally WorldDrawn { get; private set; }

    public DrawTally InterfaceDrawn { get; private set; }

    /// <summary>What the last frame drew, world and interface together.</summary>
    public DrawTally Drawn => WorldDrawn + InterfaceDrawn;

    public void Draw(World world, DrawList overlay)
    {
        Camera? screenCamera = null;
        var start = DrawTally.SoFar;
        scene.BeginFrame();
        foreach (var camera in world.Cameras)
        {
            if (camera.Target is { } texture) Film(world, camera, ViewportOf(texture), shadows: false);
            else if (camera.DrawsToScreen) screenCamera = camera;
        }

        ClearTarget();
        if (screenCamera is not null) Film(world, screenCamera, Target, World.Lighting.Shadows);
        var worldDone = DrawTally.SoFar;
        overlayPass.Draw(overlay, Target);
        (WorldDrawn, InterfaceDrawn) = (worldDone - start, DrawTally.SoFar - worldDone);

        scene.EndFrame();
        textures.EndFrame();
        stages.EndFrame();
    }

    void Film(World world, Camera camera, Viewport target, bool shadows)
    {
        if (shadows) scene.DrawShadows(world, camera);
        var stage = stages[camera];
        stage.Begin(target.Area, camera.Target is null ? camera.Background.WithAlpha(1) : camera.Background);
        scene.DrawMeshes(world, camera, target.Area.Size, shadows);
        scene.Deliver(stage.End(), camera.PostEffect, target);
    }

    Viewport ViewportOf(RenderTexture texture)
    {
        var size = Vec2.Max(Vec2.One, Vec2.Round(new Vec2(texture.Width, texture.Height) * Target.Area.Size / Screen.Size));
        return textures.SurfaceOf(texture).Sized((int)size.X, (int)size.Y);
    }

    void ClearTarget()
    {
        Target.Bind(gl);
        gl.ClearColor(Margins.R, Margins.G, Margins.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
