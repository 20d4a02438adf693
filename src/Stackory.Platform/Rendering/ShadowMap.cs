namespace Stackory.Platform;

/// <summary>The depth of the shadow area as the sun sees it.</summary>
sealed class ShadowMap
{
    /// <summary>The texture unit that is set aside for it.</summary>
    public const int Unit = 15;

    static readonly Matrix ClipToTexture = Matrix.CreateScale(0.5f, 0.5f, 1) * Matrix.CreateTranslation(0.5f, 0.5f, 0);

    readonly GL gl;
    readonly Viewport viewport, still;
    readonly int size;
    Matrix toClip;

    // Where the map may hold more than the still depth, that is, where what moves was drawn; none for the whole of it.
    PixelRect? spoiled;

    public ShadowMap(Gpu gpu)
    {
        (gl, size) = (gpu.Gl, gpu.IsFine ? 2048 : 1024);
        viewport = new(gl.GenFramebuffer(), new(0, 0, size, size));
        viewport.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, CreateTexture(), 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        // The depth of what stands still, which the map starts from; in the map's own format, so that it copies exactly.
        still = new(gl.GenFramebuffer(), viewport.Area);
        still.Bind(gl);
        var layer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, layer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent16, (uint)size, (uint)size);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, layer);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Sets up drawing into the map, tells the shaders how to read it, and returns the sun's view.</summary>
    public View Begin(Lighting lighting, PassInputs inputs)
    {
        var toSunSpace = Matrix.CreateFromQuaternion(Quat.Conjugate(Quat.Facing(lighting.SunDirection)));
        var area = lighting.ShadowArea.Transformed(toSunSpace);
        var extent = Vec3.Round(area.Size) + Vec3.One;

        // Moving by whole texels keeps the edges of shadows from crawling as the area follows the camera.
        var texel = extent / size;
        var center = Vec3.Round(area.Center / texel) * texel;
        toClip = toSunSpace * Matrix.CreateTranslation(-center) * Matrix.CreateScale(new Vec3(2, 2, 1) / extent)
            * Matrix.CreateTranslation(0, 0, 0.5f);
        inputs.ToShadowMap = toClip * ClipToTexture;
        inputs.Values["_ShadowOffset"] = new(MathF.Max(texel.X, texel.Y));

        gl.DepthFunc(DepthFunction.Less);
        gl.PolygonOffset(1, 4);
        gl.Enable(EnableCap.PolygonOffsetFill);

        // What stands between the area and the sun is pressed flat against the near plane, and still casts its shadow.
        gl.Enable(EnableCap.DepthClamp);
        return new(toClip, new(-lighting.SunDirection, 0));
    }

    /// <summary>Sets up drawing into the depth of the still casters: over what it holds, or afresh.</summary>
    public void BeginStill(bool afresh)
    {
        spoiled = null;
        if (afresh) Clear(still);
        else still.Bind(gl);
    }

    /// <summary>
    /// Starts the map from the depth of the still casters, or from nothing, for drawing what moves. Only where the last frame's
    /// moving casters were drawn is the still depth copied again: the software driver copies it on the thread that takes its
    /// calls.
    /// </summary>
    public void BeginMoving(bool overStill)
    {
        if (!overStill)
        {
            spoiled = null;
            Clear(viewport);
            return;
        }
        var (x, y, width, height) = spoiled ?? viewport.Area;
        spoiled = new(0, 0, 0, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, viewport.Framebuffer);
        if (width > 0)
        {
            gl.BlitFramebuffer(
                x, y, x + width, y + height, x, y, x + width, y + height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
        viewport.Bind(gl);
    }

    /// <summary>Notes where a caster that moves is about to be drawn over the still depth.</summary>
    public void Spoil(in Bounds world)
    {
        if (spoiled is not { } so) return;

        // A texel more on each side than the box covers, whatever the rounding of the triangles' edges.
        var clip = world.Transformed(toClip);
        var (low, high) = (ToTexels(clip.Min), ToTexels(clip.Max));
        var (left, right) = ((int)MathF.Floor(low.X) - 1, (int)MathF.Ceiling(high.X) + 1);
        var (bottom, top) = ((int)MathF.Floor(low.Y) - 1, (int)MathF.Ceiling(high.Y) + 1);
        (left, right, bottom, top) = (Math.Max(left, 0), Math.Min(right, size), Math.Max(bottom, 0), Math.Min(top, size));
        if (right <= left || top <= bottom) return;
        if (so.Width > 0)
        {
            (left, right) = (Math.Min(left, so.X), Math.Max(right, so.X + so.Width));
            (bottom, top) = (Math.Min(bottom, so.Y), Math.Max(top, so.Y + so.Height));
        }
        spoiled = new(left, bottom, right - left, top - bottom);
    }

    public void End()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    Vec2 ToTexels(Vec3 clip) => Vec2.Clamp((new Vec2(clip.X, clip.Y) + Vec2.One) * (size / 2f), Vec2.Zero, new(size));

    void Clear(Viewport target)
    {
        target.Bind(gl);
        gl.DepthMask(true);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    uint CreateTexture()
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<ushort>(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, []);
        gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (ReadOnlySpan<float>)[1, 1, 1, 1]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        return texture;
    }
}
