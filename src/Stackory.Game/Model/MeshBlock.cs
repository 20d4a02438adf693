namespace Stackory.Game.Model;

/// <summary>An entry of the block catalogue.</summary>
public sealed class MeshBlock
{
    public BlockModelType type;

    /// <summary>None for a plain cube, which the chunk mesher draws.</summary>
    public Mesh? mesh;

    public string? sound;
    public BlockGroup group;
    public TextureParam? texture;

    /// <summary>Walkers may pass through the cell.</summary>
    public bool walkthrough;

    /// <summary>The block may land as a floor chest.</summary>
    public bool chest;

    /// <summary>How a mirrored model is turned instead of being mirrored.</summary>
    public int symmetry;
}

/// <summary>How a block is shown in the scene.</summary>
public enum BlockModelType { BLOCK, CUSTOM, NPC, DOOR, PAINTING, CHEST, TRANSLUCENT }

/// <summary>What a block is to its neighbours and to walkers.</summary>
public enum BlockGroup { SOLID, DOOR, FURNITURE, TRANSLUCENT, NPC }
