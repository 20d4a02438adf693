namespace Stackory.Content.Floors;

/// <summary>Raises a floor from its drawing, so that walls, ceiling, doors and stairs always fit the game's rules.</summary>
public sealed partial class PlanCompiler
{
    /// <summary>The rows of the tallest ordinary floor, down through which a flight must reach.</summary>
    const int FlightSteps = 4;

    const int LintelRow = 3;

    readonly FloorPlan plan;
    readonly LayoutDraft draft;

    PlanCompiler(FloorPlan plan) => (this.plan, draft) = (plan, new(plan.Name, plan.Size));

    int TopRow => plan.Height - 1;

    int RoomRows => plan.Height - 2;

    public static LayoutDraft Compile(FloorPlan plan)
    {
        var compiler = new PlanCompiler(plan);
        compiler.RaiseWalls();
        compiler.HangDoors();
        compiler.BuildStairs();
        compiler.LayFlooring();
        compiler.LayCeiling();
        compiler.Furnish();
        return compiler.draft;
    }

    void RaiseWalls()
    {
        foreach (var spot in plan.Spots.Where(plan.IsOnOutline))
        {
            if (!IsWall(spot)) throw plan.Error(spot, "the outline is open here");

            // The outer walls are built in one walk that never turns back.
            if (spot.Neighbours.Count(plan.IsOnOutline) != 2)
                throw plan.Error(spot, "the outline must be one ring, one block thick");
        }

        foreach (var (spot, wall) in plan.All(entry => entry.Kind == Mark.Wall))
            foreach (var (row, block) in WallStack(spot, wall))
                draft.Add(
                    plan.IsOnOutline(spot) ? LayoutGroup.OuterWalls : LayoutGroup.InnerWalls, block, spot.At(row), wall.Source);
    }

    IEnumerable<(int Row, string Block)> WallStack(Spot spot, LegendEntry wall) =>
        plan.IsOnOutline(spot) ? wall.Stack(TopRow, isIndoors: false) : wall.Stack(RoomRows);

    void HangDoors()
    {
        foreach (var (spot, door) in plan.All(entry => entry.Kind == Mark.Door))
        {
            var passage = Spot.Directions.FirstOrDefault(step => IsWall(spot + step.Across) && IsWall(spot - step.Across));
            if (passage == default) throw plan.Error(spot, "a door needs a wall on either side");

            draft.Add(LayoutGroup.Doors, door.Blocks[0], spot.At(1), door.Source, passage.Yaw);
            for (var row = LintelRow; row <= RoomRows; row++)
                draft.Add(LayoutGroup.InnerWalls, door.Blocks[1], spot.At(row), door.Source);
        }
    }

    void BuildStairs()
    {
        foreach (var (spot, step) in plan.All(entry => entry.Kind == Mark.Stairs))
        {
            var up = step.Direction.GetValueOrDefault();
            var stepsAbove = RunLength(spot, up);
            if (stepsAbove + 1 + RunLength(spot, -up) != FlightSteps) throw plan.Error(spot, $"a flight has {FlightSteps} steps");
            draft.Add(LayoutGroup.Stairs, step.Blocks[0], spot.At(-stepsAbove), step.Source, (-up).Yaw);
        }
    }

    // Never over the outer walls: whatever lies under a ceiling is left out of the finished tower.
    void LayCeiling()
    {
        foreach (var spot in plan.Spots.Where(spot => !plan.IsOnOutline(spot)))
            draft.Add(LayoutGroup.Ceiling, "ceiling", spot.At(TopRow), plan.LineOf(spot));
    }

    bool IsWall(Spot spot) => plan[spot]?.Kind == Mark.Wall;

    /// <summary>How many times a spot's character repeats beyond it.</summary>
    int RunLength(Spot spot, Spot step) => spot.Ray(step).TakeWhile(next => plan[next] == plan[spot]).Count();
}
