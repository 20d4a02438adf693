namespace Stackory.Game.Floors;

public sealed partial class ResourcesController
{
    const int TokenSpin = 180;

    /// <summary>The pictures of a floor type, and its resource's token with that token's spin in degrees a second.</summary>
    public sealed record FloorIcon(
        Sprite medium, Sprite big, Sprite resource, Sprite ring, Sprite plate, Mesh resourceMesh, int speed);

    public readonly FloorIcon[] floorsIcons =
        Array.ConvertAll(["homes", "farm", "cafe", "workshop", "library", "studio", "lab", "observatory"], IconOf);

    /// <summary>The first is the coin, which stands in where there is no resource.</summary>
    public readonly Sprite[] icons = [Sprite.Named("icons/coin")];

    /// <summary>By milestone id, after the start's.</summary>
    public readonly Sprite[] milestonesIcons = Numbered("milestones", 0, Milestones.MARS);

    /// <summary>By landmark id, counted from the first.</summary>
    public readonly Sprite[] landmarksIcons = Numbered("landmarks", Landmark.PISA, Landmark.BURJ_KHALIFA);

    public readonly Sprite[] characterRank = Numbered("ranks", 0, 4);

    public readonly OddFloor[] oddFloors =
    [
        Odd(NextFloorType.CAKE, "cake"),
        Odd(NextFloorType.MUSHROOM, "mushroom"),
        Odd(NextFloorType.PIGEON, "pigeon"),
        Odd(NextFloorType.HELICOPTER, "helicopter"),
        Odd(NextFloorType.NYANCAT, "nyancat"),
        Odd(NextFloorType.PIZZA, "pizza"),
        Odd(NextFloorType.IMPOSTER, "imposter"),
    ];

    static FloorIcon IconOf(string type)
    {
        var (tile, token) = (Sprite.Named($"types/{type}"), Assets.Mesh($"Models/Tokens/{type}"));
        var (ring, plate) = (Sprite.Named($"rings/{type}"), Sprite.Named($"ui/plate_{type}"));
        return new(tile, tile, Sprite.Named($"resources/{type}"), ring, plate, token, TokenSpin);
    }

    static Sprite[] Numbered(string folder, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => Sprite.Named($"{folder}/{number}"))];

    static OddFloor Odd(NextFloorType kind, string layout)
    {
        var (tile, picture) = (Sprite.Named($"special/tiles/{layout}"), Sprite.Named($"special/{layout}"));
        return new(kind, layout, layout, tile, picture);
    }
}
