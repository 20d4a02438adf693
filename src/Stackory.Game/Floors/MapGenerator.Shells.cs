using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

public sealed partial class MapGenerator
{
    /// <summary>Fills <paramref name="target"/> with a floor that will only be baked: no stairs, paths or hidden blocks.</summary>
    public FloorType CreateFast(
        FloorType target, Floor floor, Palette palette, FloorSettings settings, WorkingGrid grid, int baseRow)
    {
        var placer = Begin(target, floor, palette, settings, below: null);
        var layout = floor.layout;
        grid.Enclose(target, baseRow);

        AddExposedFlooring(target, layout.floor, placer, grid);
        AddExposed(target.outerWalls, layout.outerWalls, placer, grid);
        AddExposed(target.innerWalls, layout.innerWalls, placer, grid);
        AddExposed(target.doors, layout.doors, placer, grid);
        AddExposed(target.furniture, layout.furniture, placer, grid);
        return target;
    }

    static void AddExposed(Dict group, BlockType[] layoutBlocks, in BlockPlacer placer, WorkingGrid grid)
    {
        foreach (var block in layoutBlocks)
            if (placer.PlaceExposed(block, grid) is { Exists: true } info) Add(group, info);
    }

    // Flooring is tested in row 0 of the mask, which still describes the floor below: only the overhang is exposed.
    static void AddExposedFlooring(FloorType target, BlockType[] flooring, in BlockPlacer placer, WorkingGrid grid)
    {
        try
        {
            foreach (var block in flooring)
                if (placer.PlaceExposed(block, grid, FLOOR_OR_CEILING) is { Exists: true } info) AddFlooring(target, info);
        }
        catch (IndexOutOfRangeException failure)
        {
            Analytics.SendCrash(PersistentManager.ReadSaving(), "map_generator.create_fast.floor_map_set", failure.ToString());
            throw;
        }
    }
}
