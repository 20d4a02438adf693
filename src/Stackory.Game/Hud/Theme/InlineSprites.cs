namespace Stackory.Game.Hud;

/// <summary>The pictures that texts show between their letters. Texts refer to them by position, so the order is fixed.</summary>
public static class InlineSprites
{
    /// <summary>The coin, whatever a label's own set is.</summary>
    public const string Coin = "<sprite=\"coin_icon\" index=0>";

    /// <summary>The names under which the floor types' pictures are filed.</summary>
    public static readonly string[] FloorTypes = ["homes", "farm", "cafe", "workshop", "library", "studio", "lab", "observatory"];

    /// <summary>The default set of every style of the theme.</summary>
    public static readonly SpriteSet General = new(
        "general",
        "icons/coin", null, "icons/gem", "icons/video", "icons/tap", "icons/money_boost", "icons/speed_boost",
        "icons/coin_drop", "icons/gem_drop", "icons/all_income", "icons/all_speed");

    /// <summary>Each floor type's resource: the default set of the labels that list costs and yields.</summary>
    public static readonly SpriteSet Resources = new("resources_icons", [.. FloorTypes.Select(type => $"resources/{type}")]);

    /// <summary>The sets that any label can ask for by name.</summary>
    public static readonly IReadOnlyList<SpriteSet> Named =
    [
        new("coin_icon", "icons/coin", "icons/arrow_right", "icons/gem"),
        new("floors_icons", [.. FloorTypes.Select(type => $"types/{type}")]),
        Resources,
    ];
}
