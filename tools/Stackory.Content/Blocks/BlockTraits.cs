/*
 * Turns the words after a block's name into a lookup, refusing any outside a fixed list, so that
 * ToBlock and callers of the indexer read only known traits.
 */
using Stackory.Content.Art;

namespace Stackory.Content.Blocks;

/// <summary>The words after a block's name: flags such as "walkthrough" and values such as "sound=wood".</summary>
sealed class BlockTraits
{
    readonly Dictionary<string, string> traits = [];

    public BlockTraits(Instruction heading)
    {
        foreach (var word in heading.Words[2..])
        {
            var parts = word.Split('=');
            var isKnown = parts
                is ["walkthrough" or "chest" or "shape"]
                or ["top" or "side", _]
                or ["group", "door" or "translucent" or "npc"]
                or ["sound", "wood" or "stone" or "glass" or "metal" or "cloth" or "grass" or "sand" or "crystal"];
            // A flag has a single part and so is its own value, while "sound=wood" stores "wood"
            // under "sound". A trait given twice keeps the later value.
            traits[parts[0]] = isKnown ? parts[^1] : throw heading.Error($"'{word}' is not a trait of blocks");
        }
    }

    public string? this[string name] => traits.GetValueOrDefault(name);

    public bool Has(string flag) => traits.ContainsKey(flag);

    public Block ToBlock() =>
        new() { sound = this["sound"], group = this["group"], walkthrough = Has("walkthrough"), chest = Has("chest") };
}
