namespace Stackory.Game.Floors;

public sealed partial class ResourcesController
{
    readonly Dictionary<string, Palette> palettes = [];
    readonly HashSet<string> tierPalettes = [];
    Palettes allPalettes = new();
    TiersPreview tiersPreview = new();
    int lastPalette = -1, lastPaletteTier = -1;

    /// <summary>The tier names, lowest first.</summary>
    public string[] GetAllTiers() => allPalettes.order;

    /// <summary>Tiers beyond the last are all the last.</summary>
    public string GetNameOfTier(int index) => allPalettes.order[Math.Min(index, allPalettes.order.Length - 1)];

    public Palette GetPalette(string paletteName) => palettes[paletteName];

    /// <summary>Two draws in a row from one tier differ, when it has more than one palette.</summary>
    public string GetRandomPaletteForTier(int index)
    {
        var names = allPalettes.tiers[GetNameOfTier(index)].main;
        var drawn = Rng.Range(0, names.Length);
        if (index == lastPaletteTier && drawn == lastPalette) drawn = (drawn + 1) % names.Length;
        (lastPalette, lastPaletteTier) = (drawn, index);
        return names[drawn];
    }

    /// <summary>The blocks that stand for a tier in the upgrade window.</summary>
    public string[] GetTierPreview(int tier) => tiersPreview.preview[GetNameOfTier(tier)].main;

    public string[] GetLoadingBlocks() => tiersPreview.loading;

    void ReadPalettes()
    {
        allPalettes = LoadFromResources<Palettes>("palettes");
        tierPalettes.UnionWith(allPalettes.order.SelectMany(tier => allPalettes.tiers[tier].main));
        foreach (var name in allPalettes.tiers.Values.SelectMany(tier => tier.main))
            palettes[name] = LoadFromResources<Palette>("Floors/Palettes/" + name);
    }
}
