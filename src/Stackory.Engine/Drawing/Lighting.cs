namespace Stackory.Engine;

/// <summary>The scene's one sun, its ambient light and its linear fog.</summary>
public sealed class Lighting
{
    const float FullBrightness = 1.35f, ShareAboveFull = 0.22f;

    /// <summary>The way the light travels.</summary>
    public Vec3 SunDirection { get; set; } = Quat.Euler(50, -30, 0) * Vec3.Forward;

    public Color SunColor { get; set; } = new(0.6f, 0.6f, 0.6f);

    public Color Ambient { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Scales both lights down when together they would bleach the picture, so that a flash keeps its colours.</summary>
    public float Exposure
    {
        get
        {
            var sum = Ambient.Vector + SunColor.Vector;
            var peak = MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z));
            return peak <= FullBrightness ? 1 : float.Lerp(FullBrightness, peak, ShareAboveFull) / peak;
        }
    }

    public bool Shadows { get; set; }

    /// <summary>The part of the world that the shadow map covers. The smaller it is, the sharper and cheaper the shadows.</summary>
    public Bounds ShadowArea { get; set; } = Bounds.Around(Vec3.Zero, new(64));

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.White;

    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 1000;
}
