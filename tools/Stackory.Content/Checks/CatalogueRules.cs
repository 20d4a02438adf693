/*
 * Judges the built catalogue in two forms. The raw file is searched for prefabs without a model
 * and for materials that it does not define, and the entries built from it for missing tiles,
 * models and required names. A broken rule adds a finding and lets the rest go on, but an
 * exception that Examine catches ends the checks that remain here.
 */
namespace Stackory.Content.Checks;

/// <summary>The rules for the block catalogue, and the entries that the game asks for by name.</summary>
public sealed class CatalogueRules(BuiltContent content, Findings findings)
{
    static readonly (string Name, string What, Func<MeshBlock, bool> Is)[] Required =
    [
        ("error", "a cube", IsCube),
        ("cobblestone", "a cube", IsCube),
        ("npc", "a walker", IsWalker),
        ("cow", "a walker", IsWalker),
        ("painting", "walkthrough, of symmetry 1 and without a model",
            entry => entry is { mesh: null, walkthrough: true, symmetry: 1 }),
        ("golden_chest", "a model that is not marked as a chest", entry => entry is { mesh: not null, chest: false }),
        ("cat_cage", "a model", IsModel),
        ("red_pressure_plate", "a model", IsModel),
        ("red_bed", "a model", IsModel),
    ];

    public void Check() => findings.Examine("blocks", () =>
    {
        CheckFile();
        // An absent name fails like one of the wrong kind, since isRight is asked only about an
        // entry that was found.
        foreach (var (name, what, isRight) in Required)
            findings.Require(content.Catalogue.TryGetValue(name, out var entry) && isRight(entry), $"{name} must be {what}");
        foreach (var (name, entry) in content.Catalogue) CheckEntry(name, entry);
    });

    static bool IsCube(MeshBlock entry) => entry.type == BlockModelType.BLOCK;

    static bool IsModel(MeshBlock entry) => entry.mesh is not null;

    static bool IsWalker(MeshBlock entry) => entry is { group: BlockGroup.NPC, walkthrough: true };

    /// <summary>
    /// The cast folds both bounds into one comparison: -1 becomes 4294967295 and fails the same
    /// test as a tile beyond the last.
    /// </summary>
    static bool IsInAtlas(TextureCoordinates tile) =>
        (uint)tile.u < TextureCoordinates.TilesPerSide && (uint)tile.v < TextureCoordinates.TilesPerSide;

    void CheckFile()
    {
        var file = content.Blocks;
        findings.ForEach(file.prefabs.Keys.Where(name => content.FindModel(name) is null), name => $"{name} has no model");
        // A block without a material passes; a material that is named must be a key in the same
        // file.
        findings.ForEach(file.blocks.Where(block => block.Value.material is { } material && !file.materials.ContainsKey(material)),
            block => $"{block.Key} is made of an unknown material");
    }

    void CheckEntry(string name, MeshBlock entry)
    {
        if (IsCube(entry))
            findings.Require(entry.texture is { } tiles && IsInAtlas(tiles.top) && IsInAtlas(tiles.side), $"{name} has no tiles");
        if (entry.chest || entry.type is BlockModelType.DOOR or BlockModelType.TRANSLUCENT)
            findings.Require(IsModel(entry), $"{name} has no model");
    }
}
