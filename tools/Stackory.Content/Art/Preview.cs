/*
 * Renders a mesh in software. Draw has Project turn the mesh to the view and fit it to a canvas
 * twice as wide and high as asked, draws the triangles one by one against a shared depth buffer,
 * and has Shrink average the canvas down, which smooths the edges. There is no perspective: x and
 * y become pixel positions and z serves only for depth.
 */
using System.Numerics;

namespace Stackory.Content.Art;

/// <summary>Draws meshes without a graphics card, for portraits and for judging art.</summary>
public static class Preview
{
    /// <summary>Shows the -x side of a mesh, and less of its -z side.</summary>
    public const float FrontYaw = 58;

    const int Oversampling = 2;
    const float Fill = 0.94f;

    static readonly Vec3 Ambient = new(0.7f, 0.69f, 0.76f), Sunshine = new(0.4f, 0.39f, 0.3f);
    static readonly Vec3 ToSun = Vec3.Normalize(new(-0.45f, 0.6f, -0.66f));

    /// <summary>A square picture that the mesh fills, on a clear ground. Yaw 0 looks along +z; pitch looks down.</summary>
    public static Picture Draw(Mesh mesh, Picture texture, int size, float yaw = FrontYaw, float pitch = 28)
    {
        var view = Matrix.CreateRotationY(float.DegreesToRadians(-yaw)) * Matrix.CreateRotationX(float.DegreesToRadians(-pitch));
        var picture = new Picture(size * Oversampling, size * Oversampling);
        var depths = new float[picture.Width * picture.Height];
        // Smaller depths are nearer, so starting from the largest value lets the first triangle to
        // reach a pixel win it.
        Array.Fill(depths, float.MaxValue);

        var corners = Project(mesh, view, picture.Width);
        var order = mesh.Indices;
        for (var i = 0; i < order.Length; i += 3)
            DrawTriangle(corners[order[i]], corners[order[i + 1]], corners[order[i + 2]], texture, picture, depths);
        return Shrink(picture);
    }

    static Vertex[] Project(Mesh mesh, Matrix view, int size)
    {
        var seen = new Mesh();
        seen.Append(mesh, view);
        var (min, max) = (seen.Bounds.Min, seen.Bounds.Max);
        // Y is flipped because picture rows run downward. The longer of width and height takes 94%
        // of the canvas: a mesh 2 wide and 1 tall at size 320 gets a scale of 150.4 and covers
        // 300.8 pixels. The margin also keeps DrawTriangle within the depth buffer, which it
        // indexes without a check.
        var scale = new Vec3(1, -1, 1) * size * Fill / Math.Max(max.X - min.X, max.Y - min.Y);
        foreach (ref var vertex in seen.Edit()) vertex.Position = (vertex.Position - (min + max) / 2) * scale + new Vec3(size / 2f);
        return seen.Vertices.ToArray();
    }

    static void DrawTriangle(Vertex a, Vertex b, Vertex c, Picture texture, Picture picture, float[] depths)
    {
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        var area = Vec2.Cross(q - p, r - p);
        // The area is negative for triangles that face away and 0 for those seen edge on; skipping
        // both also keeps the division by area below valid.
        if (area <= 0) return;

        var light = Ambient + Sunshine * Math.Max(0, Vec3.Dot(a.Normal, ToSun));
        var tint = Color.Unpack(a.Color) * new Color(light.X, light.Y, light.Z);
        var (min, max) = (Vec2.Min(p, Vec2.Min(q, r)), Vec2.Max(p, Vec2.Max(q, r)));
        for (var y = (int)min.Y; y <= max.Y; y++)
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vec2(x + 0.5f, y + 0.5f);
                // Each weight is one corner's share in the point. Together they make 1, and a
                // negative one means the point is outside; the slight tolerance below avoids
                // pinholes along shared edges.
                var weights =
                    new Vec3(Vec2.Cross(r - q, point - q), Vec2.Cross(p - r, point - r), Vec2.Cross(q - p, point - p)) / area;
                var depth = Vec3.Dot(weights, new(a.Position.Z, b.Position.Z, c.Position.Z));
                if (Vec3.LessThanAny(weights, new(-1e-4f)) || depth >= depths[y * picture.Width + x]) continue;

                var texel = texture.Sample(a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z);
                // Clear texels leave the depth alone, so what lies behind still shows; the rest
                // are drawn with the texel's alpha raised to 1.
                if (texel.A > 0) (picture[x, y], depths[y * picture.Width + x]) = (texel.WithAlpha(1) * tint, depth);
            }
    }

    static Picture Shrink(Picture large)
    {
        const int Samples = Oversampling * Oversampling;
        var small = new Picture(large.Width / Oversampling, large.Height / Oversampling);
        for (var y = 0; y < small.Height; y++)
            for (var x = 0; x < small.Width; x++)
            {
                var sum = Vec4.Zero;
                for (var i = 0; i < Samples; i++)
                    sum += large[x * Oversampling + i % Oversampling, y * Oversampling + i / Oversampling].Vector;
                // Dividing by the summed alpha keeps clear samples from darkening the edges: one
                // sample of (0.8, 0.4, 0.2, 1) among three clear ones keeps its colour and gets
                // alpha 0.25.
                if (sum.W > 0) small[x, y] = Color.From(sum / sum.W).WithAlpha(sum.W / Samples);
            }
        return small;
    }
}
