using Stackory.Content.Blocks;

namespace Stackory.Content.Floors;

/// <summary>Gives drafted blocks their palette ids, and writes layouts and palettes. Roles map to catalogue names.</summary>
public sealed class LayoutWriter(ContentOutput output, BlockCatalogue catalogue)
{
    const int IdLimit = 256;

    public bool IsCube(string name) =>
        catalogue.Entries.TryGetValue(name, out var entry) && entry is { mesh: null, group: BlockGroup.SOLID };

    /// <summary>Writes layouts that share their palettes, and returns the role or catalogue name of each id.</summary>
    public List<string> WriteLayouts(List<LayoutDraft> drafts, Dictionary<string, string> roles)
    {
        var firstUses = drafts.SelectMany(draft => draft.Blocks).DistinctBy(block => block.Name).ToList();
        foreach (var (id, block) in firstUses.Index())
        {
            var name = roles.GetValueOrDefault(block.Name, block.Name);
            if (!catalogue.Entries.ContainsKey(name)) throw block.Source.Error($"'{name}' is neither a role nor in the catalogue");
            if (id == IdLimit) throw block.Source.Error($"'{name}' is one block too many for a palette of {IdLimit}");
        }

        var ids = firstUses.ConvertAll(block => block.Name);
        foreach (var draft in drafts)
            output.Write($"{MapGenerator.BinaryFolder}{draft.Name}.bytes",
                MapGenerator.ConvertToBytes(GameJson.Write(draft.ToFloor(ids))));
        return ids;
    }

    public void WritePalette(string name, List<string> ids, Dictionary<string, string> roles) =>
        output.Write($"Floors/Palettes/{name}.json",
            GameJson.Write(new Palette { palette = [.. ids.Select(id => roles.GetValueOrDefault(id, id))] }));

    /// <summary>Writes a layout with a palette of its own.</summary>
    public BonusLayout WriteAlone(LayoutDraft draft, Dictionary<string, string> roles)
    {
        var entry = new BonusLayout { layout = draft.Name, palette = $"{draft.Name}_palette" };
        WritePalette(entry.palette, WriteLayouts([draft], roles), roles);
        return entry;
    }
}
