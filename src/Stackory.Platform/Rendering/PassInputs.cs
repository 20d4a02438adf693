namespace Stackory.Platform;

/// <summary>What the prelude's uniforms hold during one pass.</summary>
sealed class PassInputs
{
    // Shaders get their times as floats, which after many hours could no longer tell one frame from the next.
    const double TimeWrap = 7200;

    public Matrix ViewProjection { get; set; }

    public Matrix ToShadowMap { get; set; }

    public Dictionary<string, Vec4> Values { get; } = [];

    public void SetFrame(Lighting lighting)
    {
        Values["_Time"] = new((float)(Clock.Now % TimeWrap));
        Values["_RealTime"] = new((float)(Clock.RealNow % TimeWrap));
        Values["_ToSun"] = new(-lighting.SunDirection.Normalized, 0);
        var (sun, ambient) = lighting.Shading();
        Values["_SunColor"] = new(sun, 1);
        Values["_Ambient"] = new(ambient, 1);
        Values["_FogColor"] = lighting.FogColor.Vector;
        var slope = lighting.Fog ? 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, 0.001f) : 0;
        Values["_FogRamp"] = new(slope, -lighting.FogStart * slope, 0, 0);
    }

    public void SetCamera(Camera camera, Vec2 resolution)
    {
        Values["_CameraPosition"] = new(camera.Position, 1);
        Values["_CameraRight"] = new(camera.Right, 0);
        Values["_CameraUp"] = new(camera.Up, 0);
        Values["_Resolution"] = new(resolution, 0, 0);
    }
}
