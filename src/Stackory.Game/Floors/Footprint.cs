namespace Stackory.Game.Floors;

/// <summary>The square of columns on which every floor stands.</summary>
public static class Footprint
{
    public const int Side = 30;

    /// <summary>The x and z of the tower's centre, about which floors are turned and mirrored.</summary>
    public const int Center = 14;

    public static bool Contains(int x, int z) => (uint)x < Side && (uint)z < Side;

    /// <summary>A column as one number, the way paths and sets hold it.</summary>
    public static int Code(int x, int z) => x * 100 + z;

    public static (int x, int z) Column(int code) => Math.DivRem(code, 100);
}
