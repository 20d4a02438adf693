/*
 * Paints the interface's batches, blended and without depth, over a picture that is already there.
 * Draw has OverlayRuns merge the batches, uploads the list's vertices with the regrouped indices,
 * then draws each run with its material, texture and scissor box. Canvas units become pixels
 * twice, in the matrix for vertices and in Clip for scissor boxes, and the two must agree.
 */
using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>Draws the interface over the finished picture.</summary>
sealed unsafe class OverlayPass(Gpu gpu, ShaderLibrary shaders, TextureUnits textures)
{
    static readonly Shader Shader = ShaderLibrary.BuiltIn("overlay");

    readonly GL gl = gpu.Gl;
    readonly VertexArray buffers = new(gpu.Gl, sizeof(OverlayVertex), [new(0, 2), new(2, 2), VertexField.Color, new(4, 4)]);
    /// <summary>
    /// Indexed by a Paint's value, so those values must run from 0 without gaps; GetNames lists
    /// them in that order.
    /// </summary>
    readonly Material[] paints = [.. Enum.GetNames<Paint>().Select(MaterialFor)];
    readonly Material plain = MaterialFor("Plain");
    readonly PassInputs inputs = new();
    readonly OverlayRuns runs = new();

    /// <param name="target">Where the canvas goes.</param>
    /// <param name="whole">What is drawn on, the canvas and around it, where only what fills the window reaches.</param>
    public void Draw(DrawList list, Viewport target, Viewport whole)
    {
        if (list.Batches.Count == 0) return;

        whole.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        var (area, around) = (target.Area, whole.Area);
        // With a canvas 800 wide at 100 in a whole 1000 wide, shift is -0.8 and the canvas spans
        // -0.8 to 0.8.
        var shift = (area.Corner - around.Corner) * 2 / around.Size - Vec2.One;
        inputs.ViewProjection =
            Matrix.CreateScale(new Vec3(area.Size * 2 / (Screen.Size * around.Size), 1)) * Matrix.CreateTranslation(shift.X, shift.Y, 0.5f);
        inputs.Values["_PixelsPerUnit"] = new(target.Area.Width / Screen.Width);
        runs.Gather(list);
        buffers.Bind();
        buffers.Upload<OverlayVertex>(CollectionsMarshal.AsSpan(list.Vertices), runs.Indices);
        foreach (ref readonly var batch in runs.Runs)
        {
            var material = batch.Texture is null ? plain : paints[(int)batch.Paint];
            material.MainTexture = batch.Texture;
            shaders.Find(material, Blend.Alpha)?.Use(material, inputs, textures);
            Clip(batch.Clip, area, around);
            buffers.Draw(batch.FirstIndex, batch.IndexCount);
        }
        // Left on, it would also cut later clears and copies to the last clip.
        gl.Disable(EnableCap.ScissorTest);
    }

    static Material MaterialFor(string paint) => new(Shader) { Keywords = { "PREMULTIPLIED", paint.ToUpperInvariant() } };

    void Clip(Rect clip, PixelRect area, PixelRect around)
    {
        var (min, max) = (ToPixels(clip.Min), ToPixels(clip.Max));
        // Scissor boxes count from the framebuffer's corner, not the viewport's, and a negative
        // size is an OpenGL error.
        gl.Scissor((int)min.X, (int)min.Y, (uint)MathF.Max(max.X - min.X, 0), (uint)MathF.Max(max.Y - min.Y, 0));

        Vec2 ToPixels(Vec2 point) =>
            Vec2.Clamp(area.Corner + Vec2.Round(point / Screen.Size * area.Size), around.Corner, around.Corner + around.Size);
    }
}
