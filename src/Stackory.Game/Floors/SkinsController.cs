namespace Stackory.Game.Floors;

/// <summary>Knows what the walkers of each floor wear, and keeps one material for each skin until the location changes.</summary>
public sealed class SkinsController : Component
{
    public const string TV = "tv", FINGERMAN = "fingerman";

    const string Cow = "cow";

    readonly Dictionary<Npc.NpcType, Dictionary<string, Material>> skins = [];
    readonly Dictionary<string, Material> jellies = [];
    readonly Dictionary<(Npc.NpcType, string), Outfit> outfits = [];
    Skins layoutSkins = new();
    int location;

    /// <summary>
    /// Makes the location's skins of people, impostors and cows and their outfits now, so that a walker who drops in loads
    /// nothing. The outfits are the same everywhere, and kept from the first location on: the impostors' scene would
    /// otherwise read eight figures.
    /// </summary>
    public void LoadLocationSkins(int location)
    {
        this.location = location;
        ClearAllSkins();
        string[][] lists = [.. layoutSkins.layouts.Values, .. layoutSkins.types, layoutSkins.bonus, [TV]];
        foreach (var name in lists.SelectMany(names => names))
        {
            GetSkin(name, Npc.NpcType.HUMAN);
            GetOutfit(name, Npc.NpcType.HUMAN);
        }
        foreach (var name in ResourcesController.imposterColors.Keys)
        {
            GetSkin(name, Npc.NpcType.IMPOSTER);
            GetImposterSkin(name);
            GetOutfit(name, Npc.NpcType.IMPOSTER);
        }
        GetSkin(Cow, Npc.NpcType.COW);
        GetOutfit(Cow, Npc.NpcType.COW);
    }

    /// <summary>The skins for a floor of a type and layout. Bonus and special floors have none but their layout's own.</summary>
    public string[] GetForLayout(int index, string name) =>
        layoutSkins.layouts.GetValue(name) ?? (index < 0 ? [] : layoutSkins.types[index]);

    /// <summary>A figure's outfit, found by the skin's name: its path would be a new string for every walker who drops in.</summary>
    public Outfit GetOutfit(string name, Npc.NpcType type)
    {
        if (!outfits.TryGetValue((type, name), out var outfit))
            outfits[(type, name)] = outfit = Outfit.Load($"{Puppet.FolderOf(type)}/{name}");
        return outfit;
    }

    public Material GetSkin(string name, Npc.NpcType type) =>
        skins[type].Dressed(name, Controller.resources.locationMaterials[location].npc, FolderOf(type));

    /// <summary>An impostor's body; <see cref="GetSkin"/> has its disguise.</summary>
    public Material GetImposterSkin(string name)
    {
        if (jellies.TryGetValue(name, out var skin)) return skin;

        var (color, glow) = ResourcesController.imposterColors[name];
        skin = Controller.resources.imposterMaterial.Copy();
        skin.Color = color;
        skin.Set("_GlowColor", glow);
        return jellies[name] = skin;
    }

    protected override void OnCreate()
    {
        Controller.skins = this;
        layoutSkins = ResourcesController.LoadSkins();
        ClearAllSkins();
    }

    void ClearAllSkins()
    {
        foreach (var type in Enum.GetValues<Npc.NpcType>()) skins[type] = [];
        jellies.Clear();
    }

    static string FolderOf(Npc.NpcType type) => type switch
    {
        Npc.NpcType.CAT => "Textures/Skins/cat/",
        Npc.NpcType.COW => "Textures/Skins/cow/",
        Npc.NpcType.IMPOSTER => "Textures/Skins/imposter/",
        _ => "Textures/Skins/",
    };
}
