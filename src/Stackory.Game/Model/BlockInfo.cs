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

/// <summary>Flags that mark a block's place in its floor's build order.</summary>
public static class BlockOrderMask
{
    public const int LAST = 2;
    public const int FLOOR_OR_CEILING = 4;
    public const int FIRST = 8;

    /// <summary>Completes the ceiling below: from here on the blocks are the floor's own.</summary>
    public const int FIRST_OF_THE_FLOOR = 16;

    /// <summary>Completes the floor layer.</summary>
    public const int LAST_OF_THE_FLOOR = 32;

    public const int BONUS = 64;
    public const int BONUS_CHEST = 128;
    public const int STAIRS = 256;
    public const int FIRST_OF_THE_OUTER_WALLS = 512;
}
