using static Stackory.Content.Checks.DressedFloor;

namespace Stackory.Content.Checks;

/// <summary>The rules for a layout's box, flooring, walls, ceiling and stairs.</summary>
public sealed class ShellRules(DressedFloor floor, Findings findings)
{
    /// <summary>Two floors must fit in the working grid together.</summary>
    const int MaxHeight = 25;

    /// <summary>Ordinary floors stay within a row of each other, so that any stairs reach down to any of them.</summary>
    const int LowestRoom = 4, HighestRoom = 5;

    readonly Layout layout = floor.Layout;
    readonly int topRow = floor.Size.Y - 1;

    /// <summary>Returns whether the layout lies within its box, without which it cannot be placed at all.</summary>
    public bool Check(bool isOrdinary)
    {
        var size = floor.Size;
        var outside = floor.Blocks.Where(block => block.x >= size.X || block.z >= size.Z).ToList();
        findings.ForBlocks(outside, "blocks lie outside its box");
        var fits = findings.Require(size is { X: <= Footprint.Side, Y: <= MaxHeight, Z: <= Footprint.Side },
            "it is too big for the tower");

        CheckRows();
        CheckKinds();
        CheckColumns();
        if (isOrdinary)
        {
            findings.Require(size.Y is >= LowestRoom and <= HighestRoom, $"its height must be {LowestRoom} to {HighestRoom}");
            findings.Require(layout.stairs.Length > 0 && layout.ceiling.Length > 0, "it needs stairs and a ceiling");
        }
        if (floor.Name == ResourcesController.HALL)
            findings.Require(layout is { floor: not [], stairs: [], ceiling: not [] },
                "it needs flooring and a ceiling, and no stairs");
        return fits && outside.Count == 0;
    }

    void CheckRows()
    {
        findings.ForBlocks(layout.floor.Where(block => block.y != 0), "flooring lies outside row 0");
        findings.ForBlocks(layout.ceiling.Where(block => block.y != topRow), "ceiling lies outside the top row");
        findings.ForBlocks(layout.stairs.Where(block => block.y > 0 || block.y < -topRow), "stairs are out of reach");
        findings.ForBlocks(floor.Standing.Where(block => block.y < 1 || block.y > topRow), "blocks stand outside the floor's rows");
        findings.ForBlocks(floor.Blocks.GroupBy(CellOf).SelectMany(cell => cell.Skip(1)), "blocks share a cell");
    }

    void CheckKinds()
    {
        findings.ForBlocks(layout.floor.Concat(layout.ceiling).Where(block => !floor.IsCube(block)),
            "flooring and ceiling must be cubes");
        findings.ForBlocks(layout.stairs.Where(block => floor.EntryOf(block).mesh is null), "stairs must be models");
        findings.ForBlocks(layout.outerWalls.Where(block => !floor.IsCube(block) && floor.EntryOf(block).mesh is null),
            "outer walls would leave holes in the finished tower");
        findings.ForBlocks(floor.Blocks.Where(block => block.i is not null && !CanCarry(block, block.i)),
            "second blocks must be models on models");

        bool CanCarry(BlockType block, string item) =>
            !floor.IsCube(block) && floor.Catalogue.GetValueOrDefault(item)?.mesh is not null;
    }

    void CheckColumns()
    {
        var ring = layout.outerWalls.Select(SpotOf).ToHashSet();
        var stairs = layout.stairs.Select(SpotOf).ToHashSet();
        var covered = layout.ceiling.Select(SpotOf).ToHashSet();

        findings.ForBlocks(layout.ceiling.Where(block => ring.Contains(SpotOf(block))), "the ceiling hides outer walls");
        findings.ForBlocks(layout.innerWalls.Concat(layout.furniture).Where(block => !covered.Contains(SpotOf(block))),
            "blocks outside the ceiling would vanish in a reload");
        findings.ForBlocks(layout.floor.Where(block => stairs.Contains(SpotOf(block))), "flooring closes the stair hole");
        findings.ForBlocks(layout.floor.Where(block => ring.Contains(SpotOf(block)) && !floor.Floor.walls.Contains(block.id)),
            "the rim would knock the walls below off");
    }
}
