namespace Stackory.Platform;

/// <summary>Where a camera draws: a surface with depth, and a second one if its samples must be averaged.</summary>
sealed class Stage(Gpu gpu) : IDisposable
{
    readonly Surface drawn = new(gpu.Gl, hasDepth: true, gpu.Samples);
    readonly Surface? averaged = gpu.Samples > 0 ? new(gpu.Gl) : null;

    public void Begin(PixelRect size, Color background) => Clear(gpu.Gl, drawn.Sized(size.Width, size.Height), background);

    /// <summary>Binds a target with depth, which may be a camera's texture, and clears it for drawing the world.</summary>
    public static void Clear(GL gl, Viewport target, Color background)
    {
        target.Bind(gl);
        gl.DepthMask(true);
        gl.ClearDepth(0);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public Surface End()
    {
        if (averaged is null) return drawn;
        drawn.Viewport.CopyTo(gpu.Gl, averaged.Sized(drawn.Viewport.Area.Width, drawn.Viewport.Area.Height));
        return averaged;
    }

    public void Dispose()
    {
        drawn.Dispose();
        averaged?.Dispose();
    }
}
