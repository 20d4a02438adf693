namespace Stackory.Platform;

/// <summary>An OpenGL 3.3 context, and what it is good for.</summary>
sealed class Gpu
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly bool isSoftware, hasClipControl, readsTarget;

    public Gpu(GL gl, bool forceFine)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        isSoftware = SoftwareRenderers.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        IsFine = forceFine || !isSoftware;
        Samples = isSoftware ? 0 : Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));

        readsTarget = SDL_GL_ExtensionSupported("GL_EXT_shader_framebuffer_fetch");
        hasClipControl = SDL_GL_ExtensionSupported("GL_ARB_clip_control");
        if (hasClipControl) gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>There is time for the better filters: the processor is not doing the drawing, or nobody is waiting for it.</summary>
    public bool IsFine { get; }

    /// <summary>Samples a pixel for smooth edges; none in software.</summary>
    public int Samples { get; }

    /// <summary>
    /// A fragment shader can read the colour already under it, in a target that is not multisampled: a pass over a whole
    /// picture can then be drawn onto the picture itself, with no wait for the picture to be finished first.
    /// </summary>
    public bool ReadsTarget => readsTarget && Samples == 0;

    /// <summary>The clip-space depth, over w, of something just short of the far plane.</summary>
    public string FarthestDepth => hasClipControl ? "1e-12" : "-0.9999998";

    /// <summary>Adapts a projection with depths from 0 to 1 to a driver that insists on -1 to 1.</summary>
    public Matrix ToClipSpace(in Matrix projection) =>
        hasClipControl ? projection : projection * (Matrix.Identity with { M33 = 2, M43 = -1 });

    /// <summary>
    /// A software driver sets triangles up on the thread that takes its calls, and its own threads fill none of them in until
    /// they are handed over. Doing that a few times a frame lets both work at once.
    /// </summary>
    public void HandOver()
    {
        if (isSoftware) Gl.Flush();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }
}
