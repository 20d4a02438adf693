namespace Stackory.Game.Model;

/// <summary>The "palettes" file: the palettes of each tier.</summary>
public sealed class Palettes
{
    /// <summary>The tier names, lowest first.</summary>
    public string[] order = [];

    public Dictionary<string, Tier> tiers = [];
}

/// <summary>The palette names of one tier.</summary>
public sealed class Tier
{
    public string[] main = [];
    public string[] bonus = [];
}

/// <summary>The catalogue names that a layout's block ids stand for.</summary>
public sealed class Palette
{
    public string[] palette = [];
}
