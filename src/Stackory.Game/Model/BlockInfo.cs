namespace Stackory.Game.Model;

/// <summary>One block on its way from the floor generator to the scene. The default value is an empty cell.</summary>
public struct BlockInfo(MeshBlock block, BlockType parameters, string name, bool yUp)
{
    /// <summary>The catalogue entry; test <see cref="Exists"/> first where the cell may be empty.</summary>
    public MeshBlock block = block;

    /// <summary>The layout's record, after placement.</summary>
    public BlockType parameters = parameters;

    public string name = name;

    /// <summary>The block is upside down.</summary>
    public bool yUp = yUp;

    /// <summary>The grid row at which the block's floor starts.</summary>
    public int offset;

    /// <summary>Bits of <see cref="BlockOrderMask"/>.</summary>
    public int mask;

    /// <summary>The floor number, stamped only on the blocks that start or end a floor.</summary>
    public int level;

    /// <summary>The block's own object in the scene, once it has one.</summary>
    public Node? mesh;

    public readonly bool Exists => block is not null;

    /// <summary>A person who walks the floor, and so never stands in the grid.</summary>
    public readonly bool IsWalker => name == "npc";

    /// <summary>The block's row in the working grid.</summary>
    public readonly int Row => offset + parameters.y;

    public override readonly string ToString() => $"block: {name}";
}
