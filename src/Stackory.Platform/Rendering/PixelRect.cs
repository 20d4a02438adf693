namespace Stackory.Platform;

/// <summary>Whole pixels of a framebuffer, from its bottom left.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vec2 Corner => new(X, Y);

    public Vec2 Size => new(Width, Height);

    /// <summary>The largest rectangle of a canvas's proportion in the middle of a surface.</summary>
    public static PixelRect Fit(Vec2 canvas, int width, int height)
    {
        var size = Vec2.Max(Vec2.One, Vec2.Round(canvas * MathF.Min(width / canvas.X, height / canvas.Y)));
        return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }
}

/// <summary>The part of a framebuffer that a picture goes to. Framebuffer 0 is the window.</summary>
readonly record struct Viewport(uint Framebuffer, PixelRect Area)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Area.X, Area.Y, (uint)Area.Width, (uint)Area.Height);
    }

    public void CopyTo(GL gl, Viewport target)
    {
        var (from, to) = (Area, target.Area);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, from.Size == to.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }
}
