/*
 * Gathers the skins that are worn, turns skins, characters and chests into picture paths, and
 * reports each path that has no PNG in the built content.
 */
namespace Stackory.Content.Checks;

/// <summary>Finds walkers, characters and chests that nobody has modelled.</summary>
public static class FigureRules
{
    /// <summary>The skins that the game's code asks for by name.</summary>
    static readonly string[] FixedSkins =
        ["girl_miner", "tv", "fingerman", "duckgirl", "enderman", "orange_hoodie", "red_hoodie", "girl1", "cow/cow"];

    public static void Check(BuiltContent content, Findings findings)
    {
        var skins = content.Json<Skins>("skins");
        var characters = content.Json<Characters>("characters").characters;
        findings.Require(skins.types.Length == ListRules.FloorTypes, "every floor type needs a list");
        findings.ForEach(
            skins.layouts.Keys.Except(content.Floors.Select(floor => floor.Layout)), name => $"{name} is not a layout");

        // A human's skin lies directly under Skins, another's in a folder named after its mesh:
        // "cat1" with the mesh "cat" becomes "cat/cat1".
        string[] worn =
        [
            .. FixedSkins, .. skins.bonus, .. skins.types.Concat(skins.layouts.Values).SelectMany(names => names),
            .. characters.Select(
                character => character.Value.mesh == "human" ? character.Key : $"{character.Value.mesh}/{character.Key}"),
        ];
        // The golden chest is added by name because CatalogueRules demands that it is not marked
        // as a chest.
        string[] pictures =
        [
            .. worn.Select(name => $"Textures/Skins/{name}"),
            .. characters.Keys.Select(name => $"Textures/Characters/{name}"),
            .. content.Catalogue.Where(entry => entry.Value.chest || entry.Key == "golden_chest")
                .Select(entry => $"Textures/Chests/{entry.Key}"),
        ];
        // A skin worn by two lists is added twice here, but Findings drops equal findings when
        // they are read.
        findings.ForEach(pictures.Where(path => !content.Has(path + ".png")), path => $"{path} is missing");
    }
}
