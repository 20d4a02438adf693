/*
 * Builds the shared materials from three shaders and hands out chest materials by name. Lit and
 * unlit chests go through separate dictionaries, so one name can have a material of each kind
 * without either replacing the other.
 */
namespace Stackory.Game.Floors;

public sealed partial class ResourcesController
{
    const int HighQuality = 1;

    /// <summary>Earth's, then the Moon's.</summary>
    public readonly LocationMaterials[] locationMaterials = [MaterialsIn(Color.White), MaterialsIn(Color.Hex("#E6ECFF"))];

    public readonly Material imposterMaterial = new(Assets.Shader("jelly"));

    readonly Material defaultMaterial = FigureMaterial(), unlitMaterial = new(Assets.Shader("unlit"));
    readonly Dictionary<string, Material> materials = [], unlitMaterials = [];

    public Material GetChestMaterial(string name) => materials.Dressed(name, defaultMaterial, "Textures/Chests/");

    public Material GetUnlitChestMaterial(string name) => unlitMaterials.Dressed(name, unlitMaterial, "Textures/Chests/");

    public void SetShadersForQuality(int quality) => Controller.mesh.SetQualityShaders(isHigh: quality == HighQuality);

    /// <summary>A lit material without a texture, whose side towards the camera is never dark.</summary>
    public static Material FigureMaterial() => new(Assets.Shader("lit")) { Keywords = { "FILL_LIGHT" } };

    /// <summary>
    /// Each call makes a new figure material, so tinting it leaves defaultMaterial and the other
    /// location's material as they are.
    /// </summary>
    static LocationMaterials MaterialsIn(Color tint)
    {
        var npc = FigureMaterial();
        npc.Color = tint;
        return new(npc, tint);
    }
}
