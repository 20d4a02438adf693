namespace Stackory.Platform;

/// <summary>Draws a frame with OpenGL. All that it makes on the GPU goes with the context.</summary>
sealed class Renderer : IRenderer
{
    const int StageIdleFrames = 300;

    readonly Gpu gpu;
    readonly GL gl;
    readonly TextureUnits textures;
    readonly ScenePass scene;
    readonly OverlayPass overlayPass;
    readonly GpuCache<Camera, Stage> stages;
    readonly InterfaceCover covered = new();

    public Renderer(Gpu gpu)
    {
        var shaders = new ShaderLibrary(gpu);
        (this.gpu, gl, textures) = (gpu, gpu.Gl, new(gpu));
        (scene, overlayPass) = (new(gpu, shaders, textures), new(gpu, shaders, textures));
        stages = new(_ => new(gpu), StageIdleFrames);

        // Every shader ends by premultiplying, so one blend function serves for see-through and for glowing things.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Where the canvas goes.</summary>
    public Viewport Target { get; set; }

    /// <summary>The whole of what is drawn on, around the canvas, which the world fills too. Without it, just the canvas.</summary>
    public Viewport? Window { get; set; }

    /// <summary>The colour around the canvas, and behind the interface when no camera draws.</summary>
    public Color Margins { get; set; } = Color.Black;

    public Rect WindowArea
    {
        get
        {
            var (canvas, whole) = (Target.Area, (Window ?? Target).Area);
            var min = (whole.Corner - canvas.Corner) / canvas.Size * Screen.Size;
            return new(min, min + whole.Size / canvas.Size * Screen.Size);
        }
    }

    public int MeshesOnGpu => scene.MeshesOnGpu;

    /// <summary>
    /// Whether meshes that the world's occluders hide, or the interface's opaque panels, are left out; the picture is the same
    /// either way.
    /// </summary>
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
            if (camera.Target is { } texture) Film(world, camera, ViewportOf(texture));
            else if (camera.DrawsToScreen) screenCamera = camera;
        }

        var whole = Window ?? Target;
        covered.Set(overlay.Covered, Target.Area, whole.Area);
        InterfaceDrawn = default;
        if (screenCamera is not null) FilmScreen(world, screenCamera, whole, overlay);
        else
        {
            ClearTarget(whole);
            DrawInterface(overlay, Target, whole);
        }
        WorldDrawn = DrawTally.SoFar - start - InterfaceDrawn;

        scene.EndFrame();
        textures.EndFrame();
        stages.EndFrame();
    }

    void Film(World world, Camera camera, Viewport target)
    {
        // A picture that is not averaged, and not graded or graded where it lies, is drawn straight into its texture: a copy
        // from the stage would wait for the driver to finish it, once for each camera.
        var effect = camera.PostEffect;
        if (gpu.Samples == 0 && (scene.GradesInPlace(effect) || !scene.Grades(effect)))
        {
            Stage.Clear(gl, target, camera.Background);
            scene.DrawMeshes(world, camera, target.Area.Size, shadows: false);
            scene.GradeInPlace(target, effect);
            return;
        }

        var picture = Shoot(world, camera, target.Area, shadows: false);
        if (!scene.Grade(picture, camera.PostEffect, target)) picture.Viewport.CopyTo(gl, target);
    }

    /// <summary>
    /// Films the world around the canvas and puts the interface over it. Unless the picture is graded from a copy, the
    /// interface goes onto the camera's own picture, after its grade, and the whole is copied once, at the end: a copy of the
    /// world alone would wait for the driver to finish drawing it, in the middle of the frame, with nothing for this thread to do.
    /// </summary>
    void FilmScreen(World world, Camera camera, Viewport whole, DrawList overlay)
    {
        var picture = Shoot(world, camera, whole.Area, World.Lighting.Shadows, Target.Area, covered);
        if (!scene.GradeInPlace(picture.Viewport, camera.PostEffect) && scene.Grade(picture, camera.PostEffect, whole))
        {
            DrawInterface(overlay, Target, whole);
            return;
        }

        // The world's last meshes are filled in while the interface is set up, rather than after it, with the copy waiting.
        gpu.HandOver();
        var (onPicture, canvas) = (picture.Viewport, Target.Area);
        var canvasOnPicture = new Viewport(onPicture.Framebuffer, canvas with { X = canvas.X - whole.Area.X, Y = canvas.Y - whole.Area.Y });
        DrawInterface(overlay, canvasOnPicture, onPicture);
        onPicture.CopyTo(gl, whole);
    }

    /// <param name="area">Only its size counts: a stage always begins at its own corner.</param>
    /// <param name="canvas">Where the canvas lies in a larger target, which begins at the corner of the window.</param>
    /// <param name="covered">What the interface paints over this picture.</param>
    Surface Shoot(World world, Camera camera, PixelRect area, bool shadows, PixelRect? canvas = null, InterfaceCover? covered = null)
    {
        if (shadows) scene.DrawShadows(world, camera);
        var stage = stages[camera];
        stage.Begin(area, camera.Target is null ? camera.Background.WithAlpha(1) : camera.Background);
        scene.DrawMeshes(world, camera, area.Size, shadows, canvas, covered);
        return stage.End();
    }

    void DrawInterface(DrawList overlay, Viewport canvas, Viewport whole)
    {
        var before = DrawTally.SoFar;
        overlayPass.Draw(overlay, canvas, whole);
        InterfaceDrawn = DrawTally.SoFar - before;
    }

    Viewport ViewportOf(RenderTexture texture)
    {
        var size = Vec2.Max(Vec2.One, Vec2.Round(new Vec2(texture.Width, texture.Height) * Target.Area.Size / Screen.Size));
        return textures.SurfaceOf(texture).Sized((int)size.X, (int)size.Y);
    }

    void ClearTarget(Viewport whole)
    {
        whole.Bind(gl);
        gl.ClearColor(Margins.R, Margins.G, Margins.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
