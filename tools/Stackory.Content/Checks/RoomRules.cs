/*
 * Checks the inside of one dressed layout and reports each breach to Findings. Check runs four
 * passes, for doors, furniture, walkers and bonus blocks, none of which needs another's result.
 * The first three look cells up in one table of standing blocks, filled when the object is made,
 * so the floor must be complete by then. Walkers and cows are tested by flooding the unblocked
 * floor from where they stand. ListRules also reads the scene and portal names, to require those
 * bonus floors.
 */
using Stackory.Content.Floors;
using static Stackory.Content.Checks.DressedFloor;

namespace Stackory.Content.Checks;

/// <summary>The rules for what is inside a layout: doors, furniture, walkers and the blocks that start a bonus scene.</summary>
public sealed class RoomRules(DressedFloor floor, Findings findings)
{
    const int FewestWalkers = 4, MostWalkers = 10;
    const int ChestMargin = 2;
    /// <summary>
    /// Counts the cow's own cell, so it needs three more within reach.
    /// </summary>
    const int SmallestPen = 4;
    const int PortalPieces = 12;
    const int ImposterCount = 8;

    /// <summary>How far past its own cell a model may reach before it counts as standing in the next.</summary>
    const float Overreach = 0.4f;

    /// <summary>The block that starts each bonus floor's scene. The portal has a ring instead.</summary>
    public static readonly Dictionary<string, string> SceneBlocks = new()
    {
        ["bonus_chest"] = "golden_chest",
        ["viewpoint"] = "golden_chest",
        ["hell_jailed_cat"] = "cat_cage",
        ["duck"] = "npc",
        ["cafeteria"] = "red_pressure_plate",
    };

    public const string Portal = "end_portal";

    readonly Layout layout = floor.Layout;
    /// <summary>
    /// A cell may hold several blocks. A cell without any gives an empty group, so places outside
    /// the box read as empty.
    /// </summary>
    readonly ILookup<Vec3Int, BlockType> standing = floor.Standing.ToLookup(CellOf);

    public void Check(bool isOrdinary)
    {
        CheckDoors();
        CheckFurniture();
        CheckWalkers(isOrdinary);
        CheckBonus();
    }

    void CheckDoors()
    {
        findings.ForBlocks(layout.doors.Where(door => floor.EntryOf(door) is not { type: BlockModelType.DOOR, mesh: not null }),
            "doors must be door models");
        findings.ForBlocks(layout.doors.Where(door => door.y != 1 || door.d % 90 != 0 || !IsEmpty(SpotOf(door).At(2))),
            "doors stand square in row 1, with row 2 free");
        // Both sides of the door must be passable, each in rows 1 and 2.
        findings.ForBlocks(
            layout.doors.Where(door => IsBlocked(SpotOf(door) + Front(door)) || IsBlocked(SpotOf(door) - Front(door))),
            "doorways are blocked");
    }

    void CheckFurniture()
    {
        // The wall is the cell behind the painting at its own height, and only a cube counts as
        // one.
        findings.ForBlocks(
            Named("painting").Where(block => !standing[(SpotOf(block) - Front(block)).At(block.y)].Any(floor.IsCube)),
            "paintings have no wall behind them");
        findings.ForBlocks(layout.furniture.Where(block => OtherCells(block).Any(cell => !IsEmpty(cell))),
            "models run into other blocks");
        findings.ForBlocks(layout.furniture.Where(block => floor.EntryOf(block).chest && !HasRoomForCoins(block)),
            $"chests need headroom, and {ChestMargin} cells to the edge of the box");
    }

    void CheckWalkers(bool isOrdinary)
    {
        var people = Named("npc").ToList();
        // With too many walkers the finding points at the eleventh, the first beyond the limit;
        // with too few there is no block to point at.
        if (isOrdinary || floor.Name == ResourcesController.HALL)
            findings.Require(people.Count is >= FewestWalkers and <= MostWalkers,
                $"{people.Count} walkers, needs {FewestWalkers} to {MostWalkers}",
                people.Count > MostWalkers ? CellOf(people[MostWalkers]) : null);
        if (floor.Name == "cafeteria")
            findings.Require(people.Count >= ImposterCount, $"{people.Count} walkers, needs one for each of {ImposterCount} impostors");

        var free = layout.floor.Select(SpotOf).Where(spot => !IsBlocked(spot)).ToHashSet();
        // A walker must reach at least half of the free cells: of 81, 40 are too few and 41
        // enough. One that stands on a cell that is not free reaches none. Bonus npcs are added by
        // hand, as Named searches only the furniture.
        findings.ForBlocks(people.Concat(layout.bonus.Where(block => floor.NameOf(block) == "npc"))
            .Where(person => person.y != 1 || Reach(SpotOf(person), free) * 2 < free.Count),
            "walkers are shut out of most of the floor");
        findings.ForBlocks(Named("cow").Where(cow => cow.y != 1 || Reach(SpotOf(cow), free) < SmallestPen), "cows have no room");
    }

    // A bonus floor pauses building at its last block, and only its scene resumes it.
    void CheckBonus()
    {
        if (floor.Name == Portal)
        {
            // Counts the leading blocks that share the first one's id. The anchor must have
            // another id, or it would be counted as a thirteenth piece and fail. With no bonus
            // blocks the condition never runs, so reading the first is no problem.
            var pieces = layout.bonus.TakeWhile(block => block.id == layout.bonus[0].id).Count();
            findings.Require(pieces == PortalPieces && layout.bonus.Length == pieces + 1,
                $"it needs {PortalPieces} frame pieces and then the anchor");
            findings.ForBlocks(layout.bonus.Where(block => floor.EntryOf(block).mesh is null), "portal blocks must be models");
        }
        else if (SceneBlocks.TryGetValue(floor.Name, out var name))
            findings.Require(layout.bonus is [var only] && floor.NameOf(only) == name, $"its one bonus block must be {name}");
        else findings.Require(layout.bonus is [], "only bonus floors may have bonus blocks");
    }

    /// <summary>
    /// Whole division turns degrees into an index: 270 gives 3. Angles between quarter turns round
    /// down, so 100 gives 1.
    /// </summary>
    static Spot Front(BlockType block) => Spot.Directions[block.d / 90];

    /// <summary>
    /// Counts the free cells connected to the start, itself included. Add refuses a cell already
    /// reached, which ends the walk even though neighbours are pushed again and again.
    /// </summary>
    static int Reach(Spot start, HashSet<Spot> free)
    {
        var (reached, open) = (new HashSet<Spot>(), new Stack<Spot>([start]));
        while (open.TryPop(out var spot))
            if (free.Contains(spot) && reached.Add(spot))
                foreach (var next in spot.Neighbours) open.Push(next);
        return reached.Count;
    }

    /// <summary>The cells above and in front that a tall or long model fills.</summary>
    IEnumerable<Vec3Int> OtherCells(BlockType block)
    {
        // A model without a mesh or bounds fills only its own cell. Otherwise at most one more is
        // named, height first: a top at 1.3 stays within the cell, while 1.5 claims the one above.
        // Sideways, the model must reach below -0.9 on its own X axis, which is taken as its
        // front.
        if (floor.EntryOf(block).mesh?.Bounds is not { } bounds) yield break;
        if (bounds.Max.Y > 1 + Overreach) yield return SpotOf(block).At(block.y + 1);
        else if (bounds.Min.X < -0.5f - Overreach) yield return (SpotOf(block) + Front(block)).At(block.y);
    }

    /// <summary>
    /// In a box 16 cells wide, the margin of 2 leaves positions 2 to 13.
    /// </summary>
    bool HasRoomForCoins(BlockType chest) =>
        IsEmpty(SpotOf(chest).At(chest.y + 1)) && Math.Min(chest.x, chest.z) >= ChestMargin &&
        chest.x < floor.Size.X - ChestMargin && chest.z < floor.Size.Z - ChestMargin;

    IEnumerable<BlockType> Named(string name) => layout.furniture.Where(block => floor.NameOf(block) == name);

    bool IsEmpty(Vec3Int cell) => !standing.Contains(cell);

    /// <summary>
    /// Rows 1 and 2 are the height of a walker. Unlike IsEmpty, this lets walkthrough blocks and
    /// doors pass, so a cell can be occupied and still be open to walkers.
    /// </summary>
    bool IsBlocked(Spot spot) =>
        standing[spot.At(1)].Concat(standing[spot.At(2)])
            .Any(block => floor.EntryOf(block) is { walkthrough: false, group: not BlockGroup.DOOR });
}
