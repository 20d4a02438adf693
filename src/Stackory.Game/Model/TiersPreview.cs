namespace Stackory.Game.Model;

/// <summary>The "tiers_preview" file: the blocks that menus show.</summary>
public sealed class TiersPreview
{
    public Dictionary<string, Preview> preview = [];

    /// <summary>The blocks that the loading overlay cycles through.</summary>
    public string[] loading = [];

    /// <summary>The blocks that stand for a tier in the upgrade window.</summary>
    public sealed class Preview
    {
        public string[] main = [];
    }
}
