/*
 * Owns a framebuffer and what it draws into: a texture, or a multisampled renderbuffer when
 * samples are asked for, with depth beside it if wanted. The constructor only makes the names;
 * Sized gives them storage, so it has to come before any drawing, and again whenever the size
 * changes.
 */
namespace Stackory.Platform;

/// <summary>A framebuffer whose picture can be read as a texture afterwards.</summary>
sealed class Surface(GL gl, bool hasDepth = false, int samples = 0) : IDisposable
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint depth = hasDepth ? gl.GenRenderbuffer() : 0;
    readonly uint multisampled = samples > 0 ? gl.GenRenderbuffer() : 0;

    /// <summary>None for a multisampled surface, which has to be copied to a plain one first.</summary>
    public uint Texture { get; } = samples > 0 ? 0 : gl.GenTexture();

    /// <summary>
    /// Its area is empty until the first Sized, which TextureUnits takes to mean that nothing has
    /// been drawn yet.
    /// </summary>
    public Viewport Viewport { get; private set; }

    public Viewport Sized(int width, int height)
    {
        var wanted = new Viewport(framebuffer, new(0, 0, width, height));
        // An unchanged size keeps the picture and binds nothing.
        if (Viewport == wanted) return wanted;

        (Viewport = wanted).Bind(gl);
        if (hasDepth) Attach(depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
        if (samples > 0) Attach(multisampled, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else AttachTexture();
        return wanted;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        // OpenGL ignores the name 0, so parts that were never made need no test.
        gl.DeleteRenderbuffer(depth);
        gl.DeleteRenderbuffer(multisampled);
        gl.DeleteTexture(Texture);
    }

    /// <summary>
    /// Acts on the bound framebuffer at the size in Viewport, so Sized sets both first. With 0
    /// samples the storage is an ordinary one.
    /// </summary>
    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        var area = Viewport.Area;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)area.Width, (uint)area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    void AttachTexture()
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.SetImage(Viewport.Area.Width, Viewport.Area.Height);
        gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }
}
