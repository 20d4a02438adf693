/*
 * Fills a floor object from a layout: each block is turned, mirrored and shifted by the placement,
 * paired with its catalogue entry, and filed by cell in its group. Begin must run first, because
 * it clears the target and sets the size from which AddStairs derives its rows; CreateFast starts
 * with it too. Create then files the remaining groups and finally lays the two paths, along the
 * outer walls and over the floor, that RegenerateSequence later follows to order the blocks.
 */
using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

public sealed partial class MapGenerator
{
    readonly ColumnSet wallColumns = new();

    /// <summary>Fills <paramref name="target"/> with a whole floor, whose stairs stand within the floor below.</summary>
    public FloorType Create(FloorType target, Floor floor, Palette palette, FloorSettings settings, FloorType? below)
    {
        var placer = Begin(target, floor, palette, settings, below);
        var layout = floor.layout;

        foreach (var block in layout.floor) AddFlooring(target, placer.Place(block, FLOOR_OR_CEILING));
        AddStairs(target, layout.stairs, placer);
        foreach (var block in layout.furniture) AddFurniture(target, placer.Place(block));
        foreach (var block in layout.innerWalls) Add(target.innerWalls, placer.Place(block));
        foreach (var block in layout.doors) Add(target.doors, placer.Place(block));
        AddOuterWalls(target, layout.outerWalls, placer);
        foreach (var block in layout.bonus) target.bonus.Add(Unmirrored(placer.Place(block, BONUS)));

        // More than the flooring depends on this path: inner walls, doors and furniture are listed
        // along it, and so is this floor's ceiling once another floor stands on it.
        LayFloorPath(target.spiral, settings.layoutName, placer.Placement);
        return target;
    }

    /// <summary>What both creations share: the placement and the ceiling.</summary>
    BlockPlacer Begin(FloorType target, Floor floor, Palette palette, FloorSettings settings, FloorType? below)
    {
        // When the offset is still to be drawn, this also writes it, and perhaps a new turn, into
        // the settings that the target keeps.
        var placement = Placement.Of(floor, settings, below);
        var placer = new BlockPlacer(this, palette, placement);

        target.Clear(floor.size);
        target.settings = settings;
        target.center = new(Footprint.Center + placement.Offset.x, 0, Footprint.Center + placement.Offset.z);
        target.ceilCount = floor.layout.ceiling.Length;
        foreach (var id in floor.walls) target.walls.Add(id);

        foreach (var block in floor.layout.ceiling)
        {
            var info = placer.Place(block, FLOOR_OR_CEILING);
            target.ceiling.Set(info.parameters.x, info.parameters.z, info);
            // Kept apart from the ceiling group, which later loses cells to the stair hole; the
            // next floor's placement tests its stairs against this set.
            target.enclosed.Add(info.parameters.x, info.parameters.z);
        }

        return placer;
    }

    static void Add(Dict group, in BlockInfo info) => group.Set(info.parameters.x, info.parameters.y, info.parameters.z, info);

    static void AddFlooring(FloorType target, in BlockInfo info)
    {
        target.floor.Set(info.parameters.x, info.parameters.z, info);
        // The array takes x and z from 0 to 29; a block placed beyond them throws an
        // IndexOutOfRangeException here.
        target.floorMap[info.parameters.x, info.parameters.z] = 1;
    }

    static void AddStairs(FloorType target, BlockType[] stairs, in BlockPlacer placer)
    {
        var corners = new StairCorners();
        foreach (var block in stairs)
        {
            var info = placer.Place(block, STAIRS);
            var cell = info.parameters;
            // The shift keeps rows from going negative. In a layout of height 6, Rows is 5, so a
            // stair at y -5 is filed in row 0, while the block's own y stays -5.
            target.stairs.Set(cell.x, cell.y + target.Rows, cell.z, info);
            target.stairsBlocks.Add(cell.x, cell.z);
            corners.Include(cell);
        }

        target.stairsOrigin = (corners.Low.x, corners.Low.z);
        target.stairsX = corners.High.x - corners.Low.x;
        target.stairsZ = corners.High.z - corners.Low.z;
    }

    static void AddFurniture(FloorType target, in BlockInfo info)
    {
        if (info.block.chest) info.block.type = BlockModelType.CHEST;
        // Walkers are counted only on this route; CreateFast files furniture through Add, which
        // leaves npcCount at 0.
        if (info.IsWalker) target.npcCount++;
        Add(target.furniture, info);
    }

    void AddOuterWalls(FloorType target, BlockType[] walls, in BlockPlacer placer)
    {
        var far = placer.Placement.FarPoint;
        var (start, nearest) = ((0, 0), int.MaxValue);
        wallColumns.Clear();

        foreach (var block in walls)
        {
            var info = placer.Place(block);
            var (x, z) = (info.parameters.x, info.parameters.z);
            Add(target.outerWalls, info);
            wallColumns.Add(x, z);

            // Squares are enough for comparing. With the far point at (20, 20), a wall at (20, 17)
            // scores 9 and one at (18, 19) scores 5, so the second becomes the start. On a tie the
            // earlier block in the layout stays.
            var distance = (x - far.x) * (x - far.x) + (z - far.z) * (z - far.z);
            if (distance < nearest) (start, nearest) = ((x, z), distance);
        }

        target.wallsCount = walls.Length;
        FloorPaths.WalkWalls(target.outerWallsSpiral, wallColumns, start);
    }

    // The bonus scenes move and film these blocks, so they are turned round instead.
    static BlockInfo Unmirrored(BlockInfo info)
    {
        ref var block = ref info.parameters;
        // Half a turn stands in for the x mirroring: xs -1 at 270 degrees becomes xs 1 at 90. The
        // z mirroring is dropped without a turn.
        if (block.xs < 0) (block.xs, block.d) = (1, (block.d + 180) % 360);
        if (block.zs < 0) block.zs = 1;
        return info;
    }

    static void LayFloorPath(List<int> path, string layoutName, in Placement placement)
    {
        var (start, size) = (placement.LowCorner, placement.Extent);
        switch (layoutName)
        {
            case "cake" or "pizza":
                FloorPaths.Snake(path, start, size, corner: Rng.Range(0, 4), followByX: Rng.Range(0, 2) == 0);
                break;
            case "pigeon" or "helicopter" or "nyancat" or "imposter":
                // Corner 0 is left out of the draw, and the corner decides the direction: 2 goes
                // with followByX false, the others with true.
                var corner = Rng.Range(1, 4);
                FloorPaths.Snake(path, start, size, corner, followByX: corner != 2);
                break;
            default:
                FloorPaths.spiralPrint(path, start, size);
                break;
        }
    }

    /// <summary>Dresses and places the blocks of one floor.</summary>
    readonly record struct BlockPlacer(MapGenerator Map, Palette Palette, Placement Placement)
    {
        public BlockInfo Place(in BlockType block, int mask = 0) => Dress(Placement.ApplyTransform(block), mask);

        /// <summary>The placed block, or none when it would be hidden.</summary>
        public BlockInfo PlaceExposed(in BlockType block, WorkingGrid grid, int mask = 0)
        {
            var placed = Placement.ApplyTransform(block);
            return grid.IsEnclosed(placed.x, placed.y, placed.z) ? default : Dress(placed, mask);
        }

        /// <summary>
        /// A palette name that the catalogue lacks gives the "error" block here, so the floor is
        /// still completed.
        /// </summary>
        BlockInfo Dress(in BlockType placed, int mask) =>
            new(Map.GetBlock(Palette, placed.id), placed, Palette.palette[placed.id], yUp: false) { mask = mask };
    }
}
