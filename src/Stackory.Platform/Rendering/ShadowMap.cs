namespace Stackory.Platform;

/// <summary>The depth of the shadow area as the sun sees it.</summary>
sealed class ShadowMap
{
    /// <summary>The texture unit that is set aside for it.</summary>
    public const int Unit = 15;

    static readonly Matrix ClipToTexture = Matrix.CreateScale(0.5f, 0.5f, 1) * Matrix.CreateTranslation(0.5f, 0.5f, 0);

    readonly GL gl;
    readonly Viewport viewport;
    readonly int size;

    public ShadowMap(Gpu gpu)
    {
        (gl, size) = (gpu.Gl, gpu.IsFine ? 2048 : 1024);
        viewport = new(gl.GenFramebuffer(), new(0, 0, size, size));
        viewport.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, CreateTexture(), 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Clears the map for drawing, tells the shaders how to read it, and returns the sun's view.</summary>
    public View Begin(Lighting lighting, PassInputs inputs)
    {
        var toSunSpace = Matrix.CreateFromQuaternion(Quat.Conjugate(Quat.Facing(lighting.SunDirection)));
        var area = lighting.ShadowArea.Transformed(toSunSpace);
        var extent = Vec3.Round(area.Size) + Vec3.One;

        // Moving by whole texels keeps the edges of shadows from crawling as the area follows the camera.
        var texel = extent / size;
        var center = Vec3.Round(area.Center / texel) * texel;
        var toClip = toSunSpace * Matrix.CreateTranslation(-center) * Matrix.CreateScale(new Vec3(2, 2, 1) / extent)
            * Matrix.CreateTranslation(0, 0, 0.5f);
        inputs.ToShadowMap = toClip * ClipToTexture;
        inputs.Values["_ShadowOffset"] = new(MathF.Max(texel.X, texel.Y));

        viewport.Bind(gl);
        gl.DepthMask(true);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.DepthFunc(DepthFunction.Less);
        gl.PolygonOffset(1, 4);
        gl.Enable(EnableCap.PolygonOffsetFill);

        // What stands between the area and the sun is pressed flat against the near plane, and still casts its shadow.
        gl.Enable(EnableCap.DepthClamp);
        return new(toClip, new(-lighting.SunDirection, 0));
    }

    public void End()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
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
