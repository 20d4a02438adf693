namespace Stackory.Engine;

/// <summary>The scene's one sun, its ambient light and its linear fog.</summary>
public sealed class Lighting
{
    // A floor in the sun leans at most this far from white in any colour and is lit hardly brighter than full in any; what
    // would be brighter than the knee keeps only a share of the excess.
    const float MostTint = 0.1f, MostLight = 1.08f, Knee = 0.95f, ShareAboveKnee = 0.6f;

    static readonly Vec3 Luminance = new(0.2126f, 0.7152f, 0.0722f);

    /// <summary>The way the light travels.</summary>
    public Vec3 SunDirection { get; set; } = Quat.Euler(50, -30, 0) * Vec3.Forward;

    public Color SunColor { get; set; } = new(0.6f, 0.6f, 0.6f);

    public Color Ambient { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The sun and the ambient light as the shaders take them. The colours of the lights set the mood, but they only tint:
    /// a floor in the sun stays near white and below full, so that blocks keep their own colours, tiles and corner shade in
    /// any mood, and a flash brightens the picture without bleaching it.
    /// </summary>
    public (Vec3 Sun, Vec3 Ambient) Shading()
    {
        var (sun, ambient) = (new Vec3(SunColor.R, SunColor.G, SunColor.B), new Vec3(Ambient.R, Ambient.G, Ambient.B));
        var lit = ambient + sun * MathF.Max(-SunDirection.Normalized.Y, 0);
        var brightness = Vec3.Dot(lit, Luminance);
        if (brightness <= 0 || lit.X <= 0 || lit.Y <= 0 || lit.Z <= 0) return (sun, ambient);

        var tint = lit / brightness - Vec3.One;
        var strongest = MathF.Max(MathF.Abs(tint.X), MathF.Max(MathF.Abs(tint.Y), MathF.Abs(tint.Z)));
        if (strongest > MostTint) tint *= MostTint / strongest;
        if (brightness > Knee) brightness = Knee + (brightness - Knee) * ShareAboveKnee;
        var wanted = (Vec3.One + tint) * brightness;
        var peak = MathF.Max(wanted.X, MathF.Max(wanted.Y, wanted.Z));
        if (peak > MostLight) wanted *= MostLight / peak;

        var change = wanted / lit;
        return (sun * change, ambient * change);
    }

    public bool Shadows { get; set; }

    /// <summary>The part of the world that the shadow map covers. The smaller it is, the sharper and cheaper the shadows.</summary>
    public Bounds ShadowArea { get; set; } = Bounds.Around(Vec3.Zero, new(64));

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.White;

    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 1000;
}
