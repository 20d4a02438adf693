namespace Stackory.Game.Model;

/// <summary>The "skins" file: what the walkers of each floor wear.</summary>
public sealed class Skins
{
    /// <summary>The skins of each floor type.</summary>
    public string[][] types = [];

    /// <summary>Layouts that have skins of their own.</summary>
    public Dictionary<string, string[]> layouts = [];

    /// <summary>Skins that the bonus scenes need at hand.</summary>
    public string[] bonus = [];
}
