/*
 * Reads each tier's table into palettes that map a role to a block name. The heading row creates
 * the palettes empty, and each later row adds one role to all of them, so the order of columns
 * ties a block to its palette. A row that breaks the format throws, which stops the reading of all
 * tiers.
 */
namespace Stackory.Content.Blocks;

/// <summary>One palette of a tier: the catalogue name that fills each role.</summary>
public sealed record TierPalette(string Name, Dictionary<string, string> Roles);

/// <summary>A table in content/floors/tiers, with a row for each role and a column for each palette.</summary>
public sealed record TierSource(string Name, List<TierPalette> Palettes)
{
    public const string Folder = "floors/tiers";

    public static readonly string[] Roles =
    [
        "wall", "wall_accent", "trim", "pillar", "floor", "floor_accent", "ceiling", "inner_wall",
        "window", "door", "stairs", "slab", "fence", "table", "chair", "column",
    ];

    /// <summary>The tiers, lowest first. Given a catalogue, refuses names that it lacks.</summary>
    public static List<TierSource> ReadAll(Workspace workspace, BlockCatalogue? catalogue = null) =>
        [.. workspace.SourcesIn(Folder, "*.tier").Select(file => Read(file, catalogue))];

    static TierSource Read(SourceFile file, BlockCatalogue? catalogue)
    {
        // Only the first underscore splits, so 02_dark_oak gives the name "dark_oak".
        if (file.Name.Split('_', 2) is not [_, var name]) throw file.Error("a tier's file is named like 01_timber");
        if (file.Lines.FirstOrDefault()?.Words is not ["role", _, ..] heading)
            throw file.Error("expected 'role' and the palettes' names");

        var palettes = heading[1..].Select(palette => new TierPalette(palette, [])).ToList();
        foreach (var line in file.Lines.Skip(1)) ReadRole(line, palettes, catalogue);
        // One palette stands for all, since each accepted row has filled its role in every
        // palette. The heading holds at least one palette name, so index 0 exists.
        if (Roles.Except(palettes[0].Roles.Keys).FirstOrDefault() is { } missing)
            throw file.Error($"the role '{missing}' is missing");
        return new(name, palettes);
    }

    static void ReadRole(SourceLine line, List<TierPalette> palettes, BlockCatalogue? catalogue)
    {
        var (role, blocks) = (line.Words[0], line.Words[1..]);
        if (!Roles.Contains(role)) throw line.Error($"'{role}' is not a role");
        // Zip would silently drop the surplus of the longer side, so the counts must match first.
        if (blocks.Length != palettes.Count) throw line.Error($"expected {palettes.Count} blocks");
        foreach (var (palette, block) in palettes.Zip(blocks))
        {
            // Without a catalogue this compares null with false, which is not equal, so names pass
            // unchecked.
            if (catalogue?.Entries.ContainsKey(block) == false) throw line.Error($"'{block}' is not in the catalogue");
            if (!palette.Roles.TryAdd(role, block)) throw line.Error($"'{role}' is filled twice");
        }
    }
}
