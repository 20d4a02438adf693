/*
 * Reads the block catalogue once and writes everything from it, the tiers last, with their block
 * names checked against that same catalogue.
 */
namespace Stackory.Content.Blocks;

/// <summary>Builds the block catalogue, its atlas and models, and the samples of each tier that menus show.</summary>
public sealed class BlocksStep : ContentStep
{
    static readonly string[] PreviewRoles = ["wall", "trim", "wall_accent"];

    public override string[] Folders => [.. BlockCatalogue.Folders, TierSource.Folder];

    public override void Build(Workspace workspace, ContentOutput output)
    {
        var catalogue = BlockCatalogue.Read(workspace);
        output.Write("blocks.json", GameJson.Write(catalogue.File));
        output.Write("Textures/blocks.png", catalogue.Atlas.ToPng());
        foreach (var (name, mesh) in catalogue.Models) output.Write($"Models/Blocks/{name}.mesh", mesh.ToBytes());
        foreach (var (type, mesh) in catalogue.Tokens) output.Write($"Models/Tokens/{type}.mesh", mesh.ToBytes());
        output.Write("tiers_preview.json", GameJson.Write(Previews(TierSource.ReadAll(workspace, catalogue))));
    }

    /// <summary>
    /// Samples come from each tier's first palette, in which ReadAll has made sure that every role
    /// is filled, so the lookups by role find a block. Two files such as 01_timber and 02_timber
    /// would share the name "timber" and make ToDictionary throw.
    /// </summary>
    static TiersPreview Previews(List<TierSource> tiers) => new()
    {
        preview = tiers.ToDictionary(
            tier => tier.Name,
            tier => new TiersPreview.Preview { main = [.. PreviewRoles.Select(role => tier.Palettes[0].Roles[role])] }),
        loading = [.. tiers.Select(tier => tier.Palettes[0].Roles["wall"])],
    };
}
