/*
 * Places what stands in the rooms: rails, then furniture, then the bonus blocks. Furniture and
 * bonus blocks both go through AddThing, which checks the height, settles the facing and stacks
 * the blocks. Where the legend gives no direction, Suitability scores the four ways and the
 * highest wins. Seats add SeatSuitability, which lets a whole row follow the table that one of its
 * members sees.
 */
namespace Stackory.Content.Floors;

public sealed partial class PlanCompiler
{
    const int HangingRow = 2;
    const int SeatReach = 3;

    void Furnish()
    {
        foreach (var (spot, rail) in plan.All(entry => entry.Kind == Mark.Rail)) AddRail(spot, rail);
        foreach (var (spot, thing) in plan.All(entry => entry is { IsFurniture: true, Kind: not Mark.Bonus }))
            AddThing(LayoutGroup.Furniture, spot, thing);
        AddBonus();
    }

    void AddRail(Spot spot, LegendEntry rail)
    {
        // Rails join by their first block, so two characters that share it form one run.
        bool Joins(Spot step) => plan[spot + step] is { Kind: Mark.Rail } next && next.Blocks[0] == rail.Blocks[0];

        var runsAlongX = Joins(Spot.West) || Joins(Spot.East);
        // Neighbours on both axes call for the corner block, at T-joints and crossings too.
        var isCorner = runsAlongX && (Joins(Spot.North) || Joins(Spot.South));
        draft.Add(LayoutGroup.Furniture, rail.Blocks[isCorner ? 1 : 0], spot.At(1), rail.Source, runsAlongX ? 90 : 0);
    }

    // Several bonus blocks are a ring round an anchor: the ring is built clockwise, and the anchor last.
    void AddBonus()
    {
        var bonus = plan.All(entry => entry.Kind == Mark.Bonus).ToList();
        if (bonus.Count == 0) return;

        // Whole-number division rounds the middle down to a spot. The anchor has to stand exactly
        // there to be sorted last.
        var middle = new Spot(bonus.Sum(item => item.Spot.X) / bonus.Count, bonus.Sum(item => item.Spot.Z) / bonus.Count);
        foreach (var (spot, thing) in bonus.OrderBy(item => ClockPosition(item.Spot - middle)))
            AddThing(LayoutGroup.Bonus, spot, thing);

        // The angle runs from +z towards +x, between -180 and 180 degrees. Round a middle, offset
        // (-1, -1) comes first at -135, (0, 1) is at 0, (0, -1) ends the ring at 180, and the
        // anchor follows.
        static double ClockPosition(Spot offset) => offset == default ? double.MaxValue : Math.Atan2(offset.X, offset.Z);
    }

    void AddThing(LayoutGroup group, Spot spot, LegendEntry thing)
    {
        // Stack cuts a column off at the room's height without complaint, so a thing that is too
        // tall must be caught here.
        if (thing.FewestRows > RoomRows)
            throw plan.Error(spot, $"'{thing.Glyph}' is {thing.FewestRows} blocks tall, the room {RoomRows}");
        var facing = thing.Direction ?? Spot.Directions.MaxBy(front => Suitability(spot, thing, front));
        // The flip comes after scoring, so a thing that was set with its back to a wall ends up
        // looking at it.
        if (thing.FacesOutward) facing = -facing;
        foreach (var (row, block) in thing.Stack(RoomRows)) draft.Add(group, block, spot.At(row), thing.Source, facing.Yaw);
    }

    /// <summary>How natural a thing looks facing one way. Ties go to the way that looks to the middle of the floor.</summary>
    float Suitability(Spot spot, LegendEntry thing, Spot front)
    {
        var (ahead, behind) = (plan[spot + front], spot - front);
        // Dividing by 100 keeps this a tie-breaker: 6 cells from the middle add 0.06, while the
        // smallest rule below adds 1.
        var score = ((plan.Size.X / 2f - spot.X) * front.X + (plan.Size.Z / 2f - spot.Z) * front.Z) / 100;

        // A hanging thing gets 20 for a fitting wall, more than the 5 + 7 + 1 + 1 that the other
        // rules can add, so it keeps its back to that wall.
        if (IsWall(behind)) score += IsHung(thing) && CanHangOn(behind) ? 20 : 4;
        if (ahead is { IsFinish: true }) score += 5;
        if (ahead is { Kind: Mark.Wall }) score -= 8;
        if (ahead is { Kind: Mark.Seat } && thing.Kind == Mark.Table) score += 7;
        if (plan[spot + front.Across] is { IsFurniture: true }) score += 1;
        if (plan[spot - front.Across] is { IsFurniture: true }) score += 1;
        return thing.Kind == Mark.Seat ? score + SeatSuitability(spot, front) : score;
    }

    // Seats in a row face one way together, to a table that any of them can see.
    float SeatSuitability(Spot spot, Spot front)
    {
        var side = front.Across;
        var row = spot.Ray(side).Take(RunLength(spot, side)).Concat(spot.Ray(-side).Take(RunLength(spot, -side))).ToList();
        // The best pull in the row counts for all its seats. With a table right ahead of the
        // middle one of three, each scores 12 + 24 = 36 for that way.
        return (row.Count > 0 ? 12 : 0) + row.Append(spot).Max(seat => PullOfTable(seat, front));
    }

    float PullOfTable(Spot seat, Spot front)
    {
        var (index, entry) = seat.Ray(front).Select(next => plan[next]).Index().First(next => next.Item is not { IsFinish: true });
        // The pull is 24, 12 or 8 at one, two or three steps, and 0 beyond. Anything but open
        // finish in between blocks the view.
        if (entry?.Kind != Mark.Table || index >= SeatReach) return 0;
        return 24f / (index + 1) + (entry.Direction == -front ? 6 : 0);
    }

    /// <summary>
    /// A thing also counts as hung when its column leaves row 1 empty.
    /// </summary>
    bool IsHung(LegendEntry thing) =>
        thing.Stack(RoomRows).Any(item => item.Block == "painting") || thing.Stack(RoomRows).All(item => item.Row > 1);

    /// <summary>
    /// A gap in the hanging row yields no item, so nothing can hang there either.
    /// </summary>
    bool CanHangOn(Spot spot) =>
        plan[spot] is { } wall && WallStack(spot, wall).Any(item => item is { Row: HangingRow, Block: not ("window" or "slab") });
}
