namespace Stackory.Game.Scene;

/// <summary>The planet under the tower, as seen from high above: its body, its clouds and the glow of its air.</summary>
public sealed class PlanetSystem : Node
{
    public const int Earth = 0, Moon = 1;

    public const float Radius = 4200;

    // Above the first height the body grows, so that its horizon sinks only slowly and stays in the strip of sky over the tower.
    // Above the second it follows the camera, and never leaves its range.
    const float TrueSizeHeight = 1100, FarthestHeight = 4200, Growth = 0.66f;

    static readonly Color earthGlowColor = new(0.4f, 0.6509804f, 1), moonGlowColor = new(0.6871745f, 0.2745098f, 0.9529412f);

    readonly Material[] materials = [Surface("earth", new(0.62f, 0.86f, 1)), Surface("moon", new(0.8f, 0.62f, 1))];
    readonly Material glowMaterial =
        new(Assets.Shader("glow")) { Blend = Blend.Alpha, Queue = 2600, MovesVertices = true, DoubleSided = true };
    readonly MeshNode planet = new(Props.Model("planet")), clouds = new(Props.Model("high_clouds"), new(Assets.Shader("cloud")));
    readonly MeshNode glow;

    public PlanetSystem()
    {
        glow = new(Props.Model("halo"), glowMaterial);
        foreach (var part in (ReadOnlySpan<MeshNode>)[planet, clouds, glow]) Add(part).CastsShadows = false;
        materials[Moon].SetKeyword("MOON", true);
        SwitchMaterial(Earth);
    }

    public bool IsShowing => Active;

    public bool IsGlowShowing => Active && glow.Active;

    public Material material { get; private set => planet.Material = field = value; } = new(Assets.Shader("planet"));

    public void Show(bool clouds, bool glow)
    {
        (Active, this.clouds.Active, this.glow.Active) = (true, clouds, glow);
        glowMaterial.Color = earthGlowColor;
    }

    public void Hide() => Active = false;

    public void SwitchMaterial(int index) => material = materials[index];

    public void ShowMoonGlow() => (glow.Active, glowMaterial.Color) = (true, moonGlowColor);

    /// <param name="camY">The camera's height above the planet.</param>
    public void UpdateAll(float camY)
    {
        camY = MathF.Max(camY, 1);
        var nearness = MathF.Min(8000 / camY, 10);
        UniformScale = nearness * nearness / 3;

        // Only the clouds shrink away with the system.
        var seenFrom = MathF.Min(camY, FarthestHeight);
        var size = MathF.Pow(MathF.Max(1, seenFrom / TrueSizeHeight), Growth);
        (planet.UniformScale, planet.LocalPosition) = (size / UniformScale, Vec3.Up * ((camY - seenFrom) / UniformScale));
        glowMaterial.Values["_Planet"] = new(planet.Position + Vec3.Down * (Radius * size), Radius * size);
        glowMaterial.Set("_Thickness", Maths.Clamp01(1200 / camY) * 0.55f + 0.95f);

        // Each doubling of the height hands over to a pattern twice as coarse.
        var octave = MathF.Log2(camY);
        var whole = MathF.Floor(octave);
        material.Set("_Translation", Maths.Clamp01((camY - 1000) / 2000));
        material.Set("_TranslationDetail", octave - whole);
        material.Set("_Level1", MathF.Pow(2, -whole) * 100000);
        material.Set("_Level2", MathF.Pow(2, -whole - 1) * 100000);
    }

    static Material Surface(string name, Color haze) => new(Assets.Shader("planet"))
    {
        Queue = 2400,
        Color = haze,
        MainTexture = Sea.Tiling(name, Filter.Crisp),
        Textures = { ["_Detail"] = Sea.Tiling($"{name}_detail", Filter.Crisp) },
    };
}
