namespace Stackory.Content.Checks;

/// <summary>Has the game's own generator build a layout on the hall in every rotation and mirroring.</summary>
public sealed class PlacementRules(DressedFloor floor, BuiltContent content, Findings findings)
{
    /// <summary>The economy reckons with 1200 blocks a floor, but pays for the real ones.</summary>
    const int FewestBlocks = 950, MostBlocks = 1450;

    /// <summary>With fewer, a floor could end before the one below has been baked.</summary>
    const int FewestOwnBlocks = 300;

    static IEnumerable<(int Deg, bool FlipX, bool FlipZ)> Poses =>
        from deg in (int[])[0, 90, 180, 270]
        from flipX in (bool[])[false, true]
        from flipZ in (bool[])[false, true]
        select (deg, flipX, flipZ);

    readonly MapGenerator map = new();

    public void Check(bool isOrdinary)
    {
        // Placing a floor draws from the host's random generator.
        using var host = new Host(Vec2.One, new(""), seed: 1);
        map.SetBlocks(content.Catalogue);
        var (hall, hallPalette) = (content.Layout(ResourcesController.HALL), content.Palette(content.TierPalettes[0]));
        var ownBlocks = floor.Blocks.Count() - floor.Layout.ceiling.Length;
        findings.Require(ownBlocks >= FewestOwnBlocks, $"{ownBlocks} blocks of its own, needs {FewestOwnBlocks} or more");
        var firstStep = floor.Layout.stairs is [var step, ..] ? DressedFloor.CellOf(step) : (Vec3Int?)null;

        var (placed, below) = (new FloorType(), new FloorType());
        foreach (var (deg, flipX, flipZ) in Poses)
        {
            map.Create(below, hall, hallPalette, new() { layoutName = ResourcesController.HALL }, below: null);
            Place(placed, deg, flipX, flipZ, below);

            var order = map.RegenerateSequence(placed, below: null);
            findings.Require(
                order.Count == ownBlocks, $"{ownBlocks - order.Count} of its blocks are never built in some placements");
            findings.Require(order.All(block => Footprint.Contains(block.parameters.x, block.parameters.z)),
                "it sticks out of the tower");
            findings.Require(order.Where(block => block.mask.Has(BlockOrderMask.STAIRS))
                .All(step => below.enclosed.Contains(step.parameters.x, step.parameters.z)),
                "its stairs hang outside the hall: a flight must stand near the middle", firstStep);
        }

        if (isOrdinary) CheckLength(placed, below);
    }

    // The ceiling below opens a floor's order, so a floor is measured on top of its own kind.
    void CheckLength(FloorType placed, FloorType below)
    {
        var length = (int)Poses.Average(pose =>
        {
            Place(below, 0, flipX: false, flipZ: false, below: null);
            Place(placed, pose.Deg, pose.FlipX, pose.FlipZ, below);
            return map.RegenerateSequence(placed, below).Count;
        });
        findings.Require(length is >= FewestBlocks and <= MostBlocks, $"{length} blocks, needs {FewestBlocks} to {MostBlocks}");
    }

    void Place(FloorType target, int deg, bool flipX, bool flipZ, FloorType? below) =>
        map.Create(target, floor.Floor, floor.Palette, new(floor.Name, "", deg, flipX, flipZ, 0, 0, isRandDelta: true), below);
}
