namespace Stackory.Game.Floors;

public sealed partial class ResourcesController
{
    const string ShadowsKeyword = "HAS_SHADOWS";
    const int HighQuality = 1;

    /// <summary>The shaders of the blocks in each location and of the scenery, at one quality.</summary>
    public sealed record ShaderVariant(Shader earth, Shader moon, Shader water, Shader island, Shader ground);

    /// <summary>Earth's, then the Moon's.</summary>
    public readonly LocationMaterials[] locationMaterials = [MaterialsIn(Color.White), MaterialsIn(Color.Hex("#E6ECFF"))];

    /// <summary>Low quality, then high.</summary>
    public readonly ShaderVariant[] shaderVariants = [AllLit(), AllLit()];

    public readonly Material imposterMaterial = new(Assets.Shader("jelly"));
    public readonly Material moonPlanetMaterial = Lit();

    readonly Material defaultMaterial = Lit(), unlitMaterial = new(Assets.Shader("unlit"));
    readonly Dictionary<string, Material> materials = [], unlitMaterials = [];

    public Material GetChestMaterial(string name) => materials.Dressed(name, defaultMaterial, "Textures/Chests/");

    public Material GetUnlitChestMaterial(string name) => unlitMaterials.Dressed(name, unlitMaterial, "Textures/Chests/");

    public void SetShadersForQuality(int quality)
    {
        Controller.mesh.SetQualityShaders(shaderVariants[quality]);
        if (quality == HighQuality) moonPlanetMaterial.Keywords.Add(ShadowsKeyword);
        else moonPlanetMaterial.Keywords.Remove(ShadowsKeyword);
    }

    static Material Lit() => new(Assets.Shader("lit"));

    static ShaderVariant AllLit()
    {
        var lit = Assets.Shader("lit");
        return new(lit, lit, lit, lit, lit);
    }

    static LocationMaterials MaterialsIn(Color tint)
    {
        var (main, npc) = (Lit(), Lit());
        (main.MainTexture, main.Color, npc.Color) = (Assets.Texture("Textures/blocks"), tint, tint);
        return new(main, npc, tint);
    }
}
