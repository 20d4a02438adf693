namespace Stackory.Game.Floors;

/// <summary>Turns a layout, a palette and a placement into a floor that is ready to be built.</summary>
public sealed partial class MapGenerator
{
    const int DefaultHeight = 6;

    /// <summary>The floor under construction; an empty one until <see cref="HasFloor"/>.</summary>
    public FloorType cur = new();

    /// <summary>The height of the floor on show, which the chunk meshes and the camera follow.</summary>
    public int height = DefaultHeight;

    // The floor being prepared, and between floors the spare that the next one is made in.
    FloorType forNext = new();
    Dictionary<string, MeshBlock> blocks = [];
    MeshBlock error = new();

    public bool HasFloor => cur.size.Y > 0;

    /// <summary>The floor that the next one will stand on.</summary>
    public FloorType? Top => HasFloor ? cur : null;

    public void SetBlocks(Dictionary<string, MeshBlock> catalogue)
    {
        blocks = catalogue;
        error = catalogue["error"];
    }

    /// <summary>Forgets the tower, so that another location's first floor has nothing below it.</summary>
    public void Reset()
    {
        height = DefaultHeight;
        cur.Clear(default);
    }

    /// <summary>The catalogue entry for a palette id, or the "error" block when the catalogue lacks it.</summary>
    public MeshBlock GetBlock(Palette palette, int id) => blocks.GetValue(palette.palette[id], error);

    /// <summary>Places the floor that <see cref="GenerateNextLevel"/> will make current.</summary>
    public FloorType PrepareNextLevel(FloorSettings settings)
    {
        PrepareNextLevelSyncNotFast(forNext, settings, Top);
        Analytics.SendCurrentFloor(settings);
        return forNext;
    }

    /// <summary>Makes the prepared floor current and returns its build order.</summary>
    public List<BlockInfo> GenerateNextLevel()
    {
        var order = RegenerateSequence(forNext, Top);
        Exchange();
        return order;
    }

    /// <summary>Places a floor and makes it current at once.</summary>
    public FloorType PrepareNextLevelSync(FloorSettings settings)
    {
        PrepareNextLevelSyncNotFast(forNext, settings, Top);
        return Exchange();
    }

    /// <summary>Places only what shows of a floor from outside, encloses it in the grid and makes it current.</summary>
    public FloorType PrepareNextLevelSyncFast(FloorSettings settings, WorkingGrid grid, int baseRow)
    {
        CreateFast(forNext, LayoutOf(settings), PaletteOf(settings), settings, grid, baseRow);
        return Exchange();
    }

    /// <summary>Places a floor in the given object, or in a new one, and leaves the current floor alone.</summary>
    public FloorType PrepareNextLevelSyncNotFast(FloorType? target, FloorSettings settings, FloorType? below)
    {
        target ??= new();
        target.index = Controller.resources.GetIndexByLayoutName(settings.layoutName);
        return Create(target, LayoutOf(settings), PaletteOf(settings), settings, below);
    }

    static Floor LayoutOf(FloorSettings settings) => Controller.resources.LoadFloor(settings.layoutName);

    static Palette PaletteOf(FloorSettings settings) => Controller.resources.GetPalette(settings.paletteName);

    FloorType Exchange()
    {
        (cur, forNext) = (forNext, cur);
        return cur;
    }
}
