using static Stackory.Content.Checks.DressedFloor;

namespace Stackory.Content.Checks;

/// <summary>The rules for a layout's box, flooring, walls, ceiling and stairs.</summary>
public sealed class ShellRules(DressedFloor floor, Findings findings)
{
    /// <summary>Two floors must fit in the working grid together.</summary>
    const int MaxHeight = 25;

    /// <summary>Ordinary floors stay within a row of each other, so that any stairs reach down to any of them.</summary>
    const int LowestRoom = 4, HighestRoom = 5;

    /// <summary>The steps of the one flight that an ordinary floor has, up from the floor below.</summary>
    const int FlightSteps = 4;

    /// <summary>
    /// How far from a floor's middle its stairs may stand, along either side. A floor is placed with its middle near the
    /// tower's, and farther out its stairs can miss a smaller floor below, whose rooms they reach down into.
    /// </summary>
    const int StairsReach = 7;

    readonly Layout layout = floor.Layout;
    readonly int topRow = floor.Size.Y - 1;

    /// <summary>Returns whether the layout lies within its box, without which it cannot be placed at all.</summary>
    public bool Check(bool isOrdinary)
    {
        var size = floor.Size;
        var outside = floor.Blocks.Where(block => block.x >= size.X || block.z >= size.Z).ToList();
        findings.ForBlocks(outside, "blocks lie outside its box");
        var fits = findings.Require(size is { X: <= Footprint.Side, Y: <= MaxHeight, Z: <= Footprint.Side },
            $"it is {size.X} by {size.Z} and {size.Y} high, at most {Footprint.Side} by {Footprint.Side} and {MaxHeight} high",
            new(Math.Min(size.X, Footprint.Side + 1) - 1, 0, Math.Min(size.Z, Footprint.Side + 1) - 1));

        CheckRows();
        CheckKinds();
        CheckColumns();
        if (isOrdinary)
        {
            findings.Require(size.Y is >= LowestRoom and <= HighestRoom, $"height {size.Y}, needs {LowestRoom} to {HighestRoom}",
                setting: "height");
            findings.Require(layout.stairs.Length > 0 && layout.ceiling.Length > 0, "it needs stairs and a ceiling");
            CheckFlight();
        }
        if (floor.Name == ResourcesController.HALL)
            findings.Require(layout is { floor: not [], stairs: [], ceiling: not [] },
                "it needs flooring and a ceiling, and no stairs");
        return fits && outside.Count == 0;
    }

    // Each flight reaches down into the floor below, so a second one would stand in its rooms.
    void CheckFlight()
    {
        var flights = Flights().ToList();
        if (flights is [_, var second, ..])
            findings.Add($"{flights.Count} flights of stairs, needs 1", CellOf(second[0]));
        else if (flights is [var flight] && flight.Count != FlightSteps)
            findings.Add($"a flight of {flight.Count} steps, needs {FlightSteps}", CellOf(flight[0]));

        if (layout.stairs is not [_, ..]) return;
        var farthest = layout.stairs.MaxBy(FromTheMiddle);
        findings.Require(FromTheMiddle(farthest) <= StairsReach,
            $"its stairs stand {FromTheMiddle(farthest)} cells from the middle, at most {StairsReach}", CellOf(farthest));
    }

    int FromTheMiddle(BlockType step) => Math.Max(Math.Abs(step.x - floor.Size.X / 2), Math.Abs(step.z - floor.Size.Z / 2));

    /// <summary>The stairs in groups that touch one another, in layout order.</summary>
    IEnumerable<List<BlockType>> Flights()
    {
        var left = layout.stairs.ToList();
        while (left is [var first, ..])
        {
            var flight = new List<BlockType> { first };
            for (var i = 0; i < flight.Count; i++)
                flight.AddRange(left.Where(step => !flight.Contains(step) && SpotOf(step).Neighbours.Contains(SpotOf(flight[i]))));
            left.RemoveAll(flight.Contains);
            yield return flight;
        }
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
