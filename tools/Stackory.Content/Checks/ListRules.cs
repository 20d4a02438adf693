/*
 * Checks the built lists against each other: floor types, bonus floors, palettes with their tiers,
 * and tier previews. Check passes each list to Findings.Examine under its own name, and the checks
 * inside report through the same Findings. Single layouts and palettes are examined under names of
 * their own, so a finding points at the item and not just its list. Block names go through
 * AreInCatalogue, which both the palettes and the previews use.
 */
namespace Stackory.Content.Checks;

/// <summary>The rules for the lists of layouts, palettes and tiers, and for the names that pass between them.</summary>
public sealed class ListRules(BuiltContent content, Findings findings)
{
    /// <summary>
    /// LanguageRules demands this many type names, and PhraseRuns runs the type phrases for 0 to 7,
    /// so a change here reaches the language files too.
    /// </summary>
    public const int FloorTypes = 8;

    /// <summary>A save holds each layout and palette name as one byte.</summary>
    const int NameLimit = 255;

    public static readonly string[] SpecialLayouts = ["cake", "mushroom", "pigeon", "helicopter", "nyancat", "pizza", "imposter"];

    public void Check()
    {
        findings.Examine("layouts", CheckLayouts);
        findings.Examine("bonus_floors", CheckBonusFloors);
        findings.Examine("palettes", CheckTiers);
        findings.Examine("tiers_preview", CheckPreviews);
    }

    void CheckLayouts()
    {
        var layouts = content.Layouts;
        findings.Require(layouts.order.Length == FloorTypes, $"there must be {FloorTypes} floor types");
        findings.ForEach(layouts.order.Where(type => layouts.types.GetValueOrDefault(type) is null or []),
            type => $"{type} has no layout");
        findings.ForEach(layouts.types.Keys.Except(layouts.order), type => $"{type} is not in the order of types");
        // Names are counted over the floors of all types, so a layout shared by two types is
        // reported as well.
        findings.ForEach(content.Floors.CountBy(floor => floor.Layout).Where(name => name.Value > 1),
            name => $"{name.Key} is listed twice");
        // Reading the layout is the whole test here; the result is dropped.
        foreach (var (name, _) in content.Floors) findings.Examine($"layout {name}", () => content.Layout(name));
    }

    void CheckBonusFloors()
    {
        // Five scene floors, the portal and seven special layouts make 13 names that must be
        // there; further bonus floors are allowed.
        string[] needed = [.. RoomRules.SceneBlocks.Keys, RoomRules.Portal, .. SpecialLayouts];
        findings.ForEach(needed.Except(content.BonusFloors.Select(floor => floor.layout)), name => $"{name} is missing");
        findings.ForEach(content.BonusFloors.Select(floor => floor.palette).Except(content.Palettes.tiers["bonus"].main),
            name => $"{name} is not in the bonus tier, so it is never loaded");
    }

    void CheckTiers()
    {
        var (order, tiers) = (content.Palettes.order, content.Palettes.tiers);
        findings.Require(order is not [] && !order.Contains("bonus"), "the order must name the tiers, and not the bonus one");
        findings.ForEach(order.Where(tier => tiers.GetValueOrDefault(tier)?.main is null or []), tier => $"{tier} has no palette");

        var names = tiers.Values.SelectMany(tier => tier.main).ToList();
        // Union counts a name once even if a layout and a palette share it: 200 palettes and 60
        // layouts with 5 names in common make 255, which still fits.
        findings.Require(names.Union(content.Floors.Select(floor => floor.Layout)).Count() <= NameLimit,
            "a save cannot hold so many names");
        foreach (var name in names) findings.Examine($"palette {name}", () => CheckPalette(name));
    }

    // Layouts are checked in the first tier's palette, which speaks for the others only while their blocks are of like kinds.
    void CheckPalette(string name)
    {
        var blocks = content.Palette(name).palette;
        // KindOf looks names up in the catalogue directly, so unknown ones must end the check
        // here. Palettes outside TierPalettes, too, need only known blocks.
        if (!AreInCatalogue(blocks) || !content.TierPalettes.Contains(name)) return;

        var first = content.Palette(content.TierPalettes[0]).palette;
        findings.Require(blocks.Length == first.Length, "it has other ids than the first tier's palette");
        // A block's position is its id, so pairs share an id. Zip stops at the shorter palette,
        // which is why the lengths are compared first.
        findings.ForEach(blocks.Zip(first).Where(pair => KindOf(pair.First) != KindOf(pair.Second)),
            pair => $"{pair.First} cannot stand in for {pair.Second}");
    }

    (BlockModelType, bool, bool) KindOf(string name)
    {
        var entry = content.Catalogue[name];
        // The chest flag outranks the model type, so chests match each other whatever their type,
        // while an npc matches only another npc.
        return (entry.chest ? BlockModelType.CHEST : entry.type, entry.walkthrough, name == "npc");
    }

    void CheckPreviews()
    {
        var previews = content.Json<TiersPreview>("tiers_preview");
        findings.Require(previews.loading is not [], "the loading screen has no blocks");
        findings.ForEach(content.Palettes.order.Where(tier => previews.preview.GetValueOrDefault(tier)?.main is null or []),
            tier => $"{tier} has no preview");
        AreInCatalogue([.. previews.loading, .. previews.preview.Values.SelectMany(preview => preview.main)]);
    }

    /// <summary>
    /// Reports each unknown name once, as Except drops duplicates, and tells whether all were
    /// known; an empty list passes.
    /// </summary>
    bool AreInCatalogue(string[] names)
    {
        var unknown = names.Except(content.Catalogue.Keys).ToList();
        findings.ForEach(unknown, name => $"{name} is not in the catalogue");
        return unknown.Count == 0;
    }
}
