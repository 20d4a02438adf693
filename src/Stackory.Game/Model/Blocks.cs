namespace Stackory.Game.Model;

/// <summary>The "blocks" file, from which the block catalogue is built.</summary>
public sealed class Blocks
{
    /// <summary>Models that are combined with every material.</summary>
    public Dictionary<string, Block> prefabs = [];

    public Dictionary<string, Mat> materials = [];

    /// <summary>Blocks that are taken as they are.</summary>
    public Dictionary<string, Block> blocks = [];
}

/// <summary>One block or model of the "blocks" file.</summary>
public sealed class Block
{
    public string? sound;
    public string? group;
    public bool chest;
    public TextureParam? texture;
    public bool walkthrough;

    /// <summary>When set, the block is solid and takes its sound and tile from this material.</summary>
    public string? material;

    public int symmetry;
}

/// <summary>A building material: a landing sound and one atlas tile for every face.</summary>
public sealed class Mat
{
    public string? sound;
    public TextureCoordinates texture;
}

/// <summary>The atlas tiles of a cube.</summary>
public sealed class TextureParam
{
    public TextureCoordinates top;
    public TextureCoordinates side;

    public TextureParam() { }

    public TextureParam(TextureCoordinates tile) => top = side = tile;
}

/// <summary>The column and row of a tile in the block atlas.</summary>
public struct TextureCoordinates(int u, int v)
{
    public const int TilesPerSide = 32;
    public const float TEXTURE_STEP = 1f / TilesPerSide;

    public int u = u;
    public int v = v;
}
