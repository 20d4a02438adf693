namespace Stackory.Game.Model;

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
