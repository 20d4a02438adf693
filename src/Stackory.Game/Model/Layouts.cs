namespace Stackory.Game.Model;

/// <summary>The "layouts" file: the layouts of each floor type.</summary>
public sealed class Layouts
{
    /// <summary>The type names, by floor-type index.</summary>
    public string[] order = [];

    public Dictionary<string, List<string>> types = [];
}

/// <summary>The "bonus_floors" file: every bonus and special layout.</summary>
public sealed class BonusLayouts
{
    public BonusLayout[] floors = [];
}

/// <summary>A bonus or special layout with its own palette.</summary>
public sealed class BonusLayout
{
    public string layout = "";
    public string palette = "";
}
