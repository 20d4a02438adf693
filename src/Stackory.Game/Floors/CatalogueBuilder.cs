/*
 * Fills one dictionary from two sources. Each prefab is combined with each material through
 * InMaterial, and each single block goes through Plain. Both start from Entry, which copies the
 * common properties, and then set sound, type and texture in their own way: InMaterial builds the
 * texture into a copy of the mesh, while Plain stores it in the entry.
 */
namespace Stackory.Game.Floors;

/// <summary>Turns the "blocks" file into the catalogue of everything that a floor can be built from.</summary>
public static class CatalogueBuilder
{
    /// <param name="findMesh">Gives the model of a name, or nothing when there is none.</param>
    public static Dictionary<string, MeshBlock> Build(Blocks file, Func<string, Mesh?> findMesh)
    {
        var catalogue = new Dictionary<string, MeshBlock>();
        foreach (var (modelName, model) in file.prefabs)
        {
            // A prefab cannot do without a model, because its vertices are shifted for each
            // material. A block below may have none.
            var mesh = findMesh(modelName) ?? throw new KeyNotFoundException($"There is no mesh for the model '{modelName}'");
            foreach (var (materialName, material) in file.materials)
                catalogue[$"{materialName}_{modelName}"] = InMaterial(model, mesh, material);
        }
        // Runs second, so a block named like a combination, such as "oak_chair" for material "oak"
        // and model "chair", replaces it.
        foreach (var (name, block) in file.blocks)
            catalogue[name] = Plain(name, block, findMesh(name), block.material is null ? null : file.materials[block.material]);
        return catalogue;
    }

    /// <summary>
    /// Null and unknown texts count as furniture.
    /// </summary>
    public static BlockGroup GetBlockGroup(string? text) => text switch
    {
        "solid" => BlockGroup.SOLID,
        "door" => BlockGroup.DOOR,
        "translucent" => BlockGroup.TRANSLUCENT,
        "npc" => BlockGroup.NPC,
        _ => BlockGroup.FURNITURE,
    };

    /// <summary>
    /// The first match wins: a "painting" is a PAINTING whatever its group, and the mesh matters
    /// only for solid blocks and furniture.
    /// </summary>
    public static BlockModelType GetCustomType(string name, string? group, Mesh? mesh) => (name, GetBlockGroup(group)) switch
    {
        ("painting", _) => BlockModelType.PAINTING,
        (_, BlockGroup.DOOR) => BlockModelType.DOOR,
        (_, BlockGroup.NPC) => BlockModelType.NPC,
        (_, BlockGroup.TRANSLUCENT) => BlockModelType.TRANSLUCENT,
        _ => mesh is null ? BlockModelType.BLOCK : BlockModelType.CUSTOM,
    };

    static MeshBlock InMaterial(Block model, Mesh mesh, Mat material)
    {
        var entry = Entry(model, Shifted(mesh, material.texture));
        entry.sound = material.sound;
        entry.type = entry.group == BlockGroup.DOOR ? BlockModelType.DOOR : BlockModelType.CUSTOM;
        return entry;
    }

    static MeshBlock Plain(string name, Block block, Mesh? mesh, Mat? material)
    {
        var entry = Entry(block, mesh);
        entry.type = GetCustomType(name, block.group, mesh);
        // A material overrules the block's own sound, texture and group. The type was set before
        // that from the block's own group, and stays.
        if (material is null) (entry.sound, entry.texture) = (block.sound, block.texture);
        else (entry.sound, entry.texture, entry.group) = (material.sound, new(material.texture), BlockGroup.SOLID);
        return entry;
    }

    static MeshBlock Entry(Block block, Mesh? mesh) => new()
    {
        mesh = mesh,
        group = GetBlockGroup(block.group),
        walkthrough = block.walkthrough,
        chest = block.chest,
        symmetry = block.symmetry,
    };

    /// <summary>
    /// Works on a copy, because the same mesh serves all materials. A tile with u = 2 and v = 1
    /// moves each vertex by two texture steps across and one along v.
    /// </summary>
    static Mesh Shifted(Mesh mesh, TextureCoordinates tile)
    {
        var copy = new Mesh();
        copy.Append(mesh, Matrix.Identity);
        foreach (ref var vertex in copy.Edit()) vertex.Uv += new Vec2(tile.u, tile.v) * TextureCoordinates.TEXTURE_STEP;
        return copy;
    }
}
