/*
 * Chooses the block underfoot for each drawn spot except stairs. LayFlooring first resolves the
 * finish of all spots through FinishAt, then turns each finish into a block. Furniture and rails
 * cover their finish in the drawing, so FinishUnder infers it from what LookForFinish sees in the
 * four directions. Two spots share a finish when they share the same legend entry object.
 */
namespace Stackory.Content.Floors;

public sealed partial class PlanCompiler
{
    // Stairs get no flooring, which opens the ceiling below them.
    void LayFlooring()
    {
        // All finishes must be known before the first block is laid, because a rug spot compares
        // itself with its neighbours.
        var finishes = plan.Spots.ToDictionary(spot => spot, FinishAt);
        foreach (var (spot, entry) in plan.All(entry => entry.Kind != Mark.Stairs))
        {
            var finish = finishes[spot];
            // Checks alternate by the parity of X + Z: spot (3, 4) gives 7 % 2 = 1, the second
            // block. A rug uses its first block where all neighbours belong to it and its second
            // along the border.
            var block = finish?.Kind switch
            {
                null when plan.IsOnOutline(spot) => LayoutDraft.Rim,
                null => entry.Kind is Mark.Door or Mark.Wall ? "floor_accent" : "floor",
                Mark.Checks => finish.Blocks[(spot.X + spot.Z) % 2],
                Mark.Rug => finish.Blocks[spot.Neighbours.All(next => finishes[next] == finish) ? 0 : 1],
                _ => finish.Blocks[0],
            };
            draft.Add(LayoutGroup.Floor, block, spot.At(0), finish?.Source ?? plan.LineOf(spot));
        }
    }

    LegendEntry? FinishAt(Spot spot) => plan[spot] switch
    {
        { IsFinish: true } finish => finish,
        { IsFurniture: true } or { Kind: Mark.Rail } => FinishUnder(spot),
        _ => null,
    };

    /// <summary>Furniture hides its finish in the drawing: it gets the one on both sides of it, or else the nearest.</summary>
    LegendEntry? FinishUnder(Spot spot)
    {
        // The pairing below needs opposite directions to stand two places apart in
        // Spot.Directions. Of two flanking pairs the closer wins: distances 1 + 1 beat 1 + 3.
        var seen = Spot.Directions.Select(step => LookForFinish(spot, step)).ToArray();
        var flanking =
            from side in (int[])[0, 1]
            where seen[side].Finish is not null && seen[side].Finish == seen[side + 2].Finish
            orderby seen[side].Distance + seen[side + 2].Distance
            select seen[side].Finish;
        // At equal distance, the finish seen in more directions wins.
        var nearest =
            from sight in seen
            where sight.Finish is not null
            orderby sight.Distance, seen.Count(other => other.Finish == sight.Finish) descending
            select sight.Finish;
        return flanking.Concat(nearest).FirstOrDefault();
    }

    (LegendEntry? Finish, int Distance) LookForFinish(Spot spot, Spot step)
    {
        // The look passes over furniture and rails and stops at the first other spot. A wall, door
        // or stairs there gives no finish, and an adjacent spot has distance 1.
        var (index, entry) = spot.Ray(step).Select(next => plan[next]).Index()
            .First(next => next.Item is not ({ IsFurniture: true } or { Kind: Mark.Rail }));
        return (entry is { IsFinish: true } ? entry : null, index + 1);
    }
}
