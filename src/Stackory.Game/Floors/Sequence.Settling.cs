using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Floors;

public sealed partial class Sequence
{
    /// <summary>The settled bonus blocks of the current floor, kept for its scene.</summary>
    readonly List<Node> objects = [];

    /// <summary>Records a settled block and does what its flags ask.</summary>
    /// <param name="o">The object that fell; none for a block that is drawn in place.</param>
    /// <returns>Whether the object is kept for a bonus scene.</returns>
    public bool AddToReady(BlockInfo info, Node? o, bool allowTrim)
    {
        if (info.offset > offset) return false;

        AddToReadySilent(info);
        if (info.mask.Has(FIRST_OF_THE_FLOOR)) objects.Clear();

        // While the block fell, a catch-up may have trimmed the floor below it already.
        var wasOvertaken = o is not null && info.offset <= GroundRow;
        if (info.mask.Has(FIRST_OF_THE_FLOOR) && allowTrim && !wasOvertaken)
            Trim(withStairs: true, createMesh: true, info.level - 1);
        if (info.mask.Has(LAST)) Levels.LastBlockOfTheFloor();
        if (info.mask.Has(FIRST_OF_THE_FLOOR)) Scene.SetupNpcController();

        if (o is null || !info.mask.Has(BONUS)) return false;

        if (info.mask.Has(LAST)) StartBonusScene(info, o);
        else objects.Add(o);
        return true;
    }

    /// <summary>Records a block in the grid and ignores its flags.</summary>
    public void AddToReadySilent(BlockInfo info)
    {
        if (info.offset <= offset && !info.IsWalker) grid.Put(info, info.Row);
    }

    /// <summary>Bakes every finished floor that is still in the grid, numbering them from <paramref name="startLevel"/>.</summary>
    public void TrimFloors(int startLevel)
    {
        while (levelsHeights.Count > 0) Trim(withStairs: false, createMesh: true, startLevel++);
    }

    /// <summary>Takes the oldest finished floor out of the grid and sinks the rest, so that building stays at one height.</summary>
    void Trim(bool withStairs, bool createMesh, int level)
    {
        if (withStairs) FillInnerStairs();

        levelsHeights.TryDequeue(out var rows);
        if (createMesh) Scene.SwapChunksContentAndDrawPreviousFloor(rows, level);
        grid.ShiftDown(rows);
        Scene.EndOfTheLevel(rows, level);

        map.height = map.cur.size.Y;
        offset -= rows;
    }

    /// <summary>A baked floor is hollow, so the part of it that shows through the stair hole gets a mesh of its own.</summary>
    void FillInnerStairs()
    {
        const int before = 2, after = 5;
        var endY = offset - 1;
        if (endY <= GroundRow) return;

        var floor = map.cur;
        var (x, z) = floor.stairsOrigin;
        Scene.CreateMeshAroundStairs(
            Math.Max(0, x - before), Math.Min(Footprint.Side, x + floor.stairsX + after),
            GroundRow, endY,
            Math.Max(0, z - before), Math.Min(Footprint.Side, z + floor.stairsZ + after));
    }

    /// <summary>A block that is drawn in place starts no scene, but belongs to one that a later block starts.</summary>
    void AddDrawn(BlockInfo info, Node? model, bool allowTrim)
    {
        AddToReady(info, null, allowTrim);
        if (model is not null && info.mask.Has(BONUS)) objects.Add(model);
    }

    void StartBonusScene(in BlockInfo last, Node o)
    {
        if (objects.Count == 0)
        {
            Levels.ShowBonus(o, last.name);
            return;
        }

        List<Node> portalPieces = [.. objects, o];
        objects.Clear();
        Levels.ShowBonus(portalPieces, last, o);
    }
}
