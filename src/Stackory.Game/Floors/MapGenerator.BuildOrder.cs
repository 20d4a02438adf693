/*
 * Lists a floor's blocks in the order they are built and marks the turning points with mask bits.
 * The ceiling below comes first, already merged with this floor's flooring, and the remaining
 * flooring, stairs, walls, doors, furniture and bonus blocks follow. The Append methods all add to
 * one shared list and Flag works by position in it, so each flag must be set between the right
 * calls.
 */
using System.Runtime.InteropServices;
using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

public sealed partial class MapGenerator
{
    readonly List<BlockInfo> sequence = new(2048);

    /// <summary>The order in which a floor is built, starting with the ceiling below. The next call overwrites the list.</summary>
    public List<BlockInfo> RegenerateSequence(FloorType floor, FloorType? below)
    {
        sequence.Clear();

        if (below is not null) AppendCeiling(below, floor);
        var hasCeiling = sequence.Count > 0;
        // The last ceiling block carries this flag. With no ceiling the position is -1, which Flag
        // ignores, and block 0 gets it at the end instead, except in the hall.
        Flag(sequence.Count - 1, FIRST_OF_THE_FLOOR);

        AppendFlooring(floor);
        Flag(sequence.Count - 1, LAST_OF_THE_FLOOR);

        AppendStairs(floor);

        var firstWall = sequence.Count;
        AppendColumns(floor.outerWalls, floor.outerWallsSpiral, floor.size.Y);
        // Must come before more is appended: without outer walls firstWall equals the count and is
        // skipped, but later it would mark another group's block.
        Flag(firstWall, FIRST_OF_THE_OUTER_WALLS);

        AppendColumns(floor.innerWalls, floor.spiral, floor.size.Y);
        AppendColumns(floor.doors, floor.spiral, floor.size.Y);
        AppendColumns(floor.furniture, floor.spiral, floor.size.Y);
        sequence.AddRange(floor.bonus);

        Flag(0, hasCeiling || floor.settings.layoutName == ResourcesController.HALL ? FIRST : FIRST | FIRST_OF_THE_FLOOR);
        Flag(sequence.Count - 1, LAST);
        return sequence;
    }

    void AppendCeiling(FloorType below, FloorType floor)
    {
        // Has to run before either layer is listed, as it moves flooring into the ceiling and
        // takes it out of the floor.
        below.CombineCeilWithNextFloor(floor);

        // A floor that was only made to be baked has no path.
        if (below.spiral.Count > 0) AppendColumns(below.ceiling, below.spiral, rows: 1);
        else foreach (ref readonly var block in below.ceiling) sequence.Add(block);

        // Changes the whole list, which holds nothing but the ceiling so far. Over a floor of
        // height 6, each block gets y 0 and offset 5.
        foreach (ref var block in CollectionsMarshal.AsSpan(sequence)) (block.parameters.y, block.offset) = (0, below.Rows);
    }

    // Backwards along the path, so that the layer grows outward from the middle.
    void AppendFlooring(FloorType floor)
    {
        for (var i = floor.spiral.Count - 1; i >= 0; i--)
        {
            var (x, z) = Footprint.Column(floor.spiral[i]);
            AppendColumn(floor.floor, x, z, rows: 1);
        }
    }

    void AppendStairs(FloorType floor)
    {
        for (var x = 0; x < Footprint.Side; x++)
            for (var z = 0; z < Footprint.Side; z++)
                if (floor.stairsBlocks.Contains(x, z)) AppendColumn(floor.stairs, x, z, floor.size.Y);
    }

    void AppendColumns(Dict group, List<int> path, int rows)
    {
        foreach (var code in path)
        {
            var (x, z) = Footprint.Column(code);
            AppendColumn(group, x, z, rows);
        }
    }

    void AppendColumn(Dict group, int x, int z, int rows)
    {
        for (var y = 0; y < rows; y++)
        {
            ref readonly var block = ref group[x, y, z];
            if (block.Exists) sequence.Add(block);
        }
    }

    void Flag(int position, int mask)
    {
        // The span reaches the stored element, where the list's indexer would return a copy.
        if (position >= 0 && position < sequence.Count) CollectionsMarshal.AsSpan(sequence)[position].mask |= mask;
    }
}
