/*
 * Turns model recipes into lists of solids, measured in pixels. ReadAll gathers the recipes of the
 * source files, expands what they borrow and builds one model from each. The constructor follows
 * the steps in order: origin, turn and part only change state that later solids pick up, so moving
 * such a line changes what comes after it. Any other verb goes to ReadSolids, and StandProud
 * compares each new solid with those already kept before it joins them.
 */
namespace Stackory.Content.Art;

/// <summary>A "model" recipe of a .boxes file, read into solids; docs/art.md lists the instructions.</summary>
public sealed partial class BoxModel
{
    public const float PixelsPerUnit = 16;
    /// <summary>
    /// Each cap of a ball takes 27% of its height and narrows to half the width at the pole.
    /// </summary>
    const float BallCap = 0.27f, BallPole = 0.5f;

    readonly List<Solid> solids = [];
    /// <summary>
    /// Pair and mirror reflect about this point, and its Y is the ground that StandProud respects.
    /// A new part does not reset it, though it does reset the turn.
    /// </summary>
    Vec3 origin = new(8, 0, 8);
    Matrix turn = Matrix.Identity;
    string part = "";

    BoxModel(Recipe recipe, IEnumerable<Instruction> steps)
    {
        Recipe = recipe;
        foreach (var step in steps)
        {
            if (step.Verb == "origin") origin = step.Point(0);
            else if (step.Verb == "turn") turn = ReadTurn(step);
            else if (step.Verb == "part") (part, turn) = (step[0], Matrix.Identity);
            else foreach (var solid in ReadSolids(step)) solids.Add(StandProud(solid));
        }
        if (solids.Count == 0) throw recipe.Heading.Error($"'{recipe.Name}' is empty");
    }

    public Recipe Recipe { get; }

    /// <summary>Each part of a figure that the recipe adds to, with the first line that does.</summary>
    public IEnumerable<(string Name, Instruction Source)> Parts =>
        solids.DistinctBy(solid => solid.Part).Select(solid => (solid.Part, solid.Source));

    public static List<BoxModel> ReadAll(IEnumerable<SourceFile> files)
    {
        var book = new RecipeBook("model", files);
        return [.. book.Recipes.Select(recipe => new BoxModel(recipe, book.Expand(recipe.Body)))];
    }

    /// <summary>
    /// Takes an axis, degrees and a pivot; the matrix moves the pivot to zero, rotates and moves it
    /// back. The result replaces the last turn instead of adding to it.
    /// </summary>
    static Matrix ReadTurn(Instruction step)
    {
        if (step[0] == "none") return Matrix.Identity;
        var (axis, pivot) = (Vec3.Zero, step.Point(2));
        axis[ReadAxis(step, step[0])] = 1;
        var rotation = Matrix.CreateFromAxisAngle(axis, float.DegreesToRadians(step.Number(1)));
        return Matrix.CreateTranslation(-pivot) * rotation * Matrix.CreateTranslation(pivot);
    }

    static int ReadAxis(Instruction step, string name) =>
        name is [>= 'x' and <= 'z'] ? name[0] - 'x' : throw step.Error($"'{name}' is not an axis");

    /// <summary>
    /// Prefix verbs read the rest of their line as another instruction, so they nest: "repeat 3 4 0
    /// 0 box ..." reads the box from argument 4 and puts copies at 0, 4 and 8 along x. Each letter
    /// of a mirror doubles the solids, so xz makes four. Mirrored copies keep their turn, while a
    /// pair's second solid leans the other way.
    /// </summary>
    IEnumerable<Solid> ReadSolids(Instruction step) => step.Verb switch
    {
        "box" => [ReadSolid(step)],
        "soft" => [ReadSolid(step, bevel: 1)],
        "pair" => ReadSolids(step.From(0)).SelectMany(solid => (Solid[])[solid, solid.Opposite(origin.X)]),
        "tube" => [ReadSolid(step) with { IsRound = true }],
        "ball" => Ball(ReadSolid(step) with { IsRound = true }),
        "shift" => ReadSolids(step.From(3)).Select(solid => solid.Moved(step.Point(0))),
        "repeat" => ReadSolids(step.From(4))
            .SelectMany(solid => Enumerable.Range(0, step.Whole(0)).Select(i => solid.Moved(step.Point(1) * i))),
        "mirror" => step[0].Select(letter => ReadAxis(step, $"{letter}")).Aggregate(
            ReadSolids(step.From(1)),
            (half, axis) => half.SelectMany(solid => (Solid[])[solid, solid.Mirrored(axis, origin[axis])])),
        _ => throw step.Error($"models have no instruction '{step.Verb}'"),
    };

    Solid ReadSolid(Instruction step, float bevel = 0)
    {
        var (corner, size) = (step.Point(0), step.Point(3));
        if (!Vec3.GreaterThanAll(size, Vec3.Zero)) throw step.Error("every length must be above 0");

        var solid = new Solid(step, corner, corner + size, step[6]) { Turn = turn, Part = part, Bevel = bevel };
        // The first option is word 8. Reading step[6] above has already thrown if the line has
        // fewer than 8 words, so the slice cannot fail.
        foreach (var option in step.Words[8..])
            solid = option.Split('=') switch
            {
                ["taper", var scale] => solid with { HighScale = step.Number(scale) },
                ["bevel", var cut] => solid with { Bevel = step.Number(cut) },
                ["along", var axis] => solid with { Axis = ReadAxis(step, axis) },
                [("sides" or ['-' or '+', >= 'x' and <= 'z']) and var side, var paint] =>
                    solid with { SidePaints = new(solid.SidePaints) { [side] = paint } },
                _ => throw step.Error($"'{option}' is not an option"),
            };
        return solid;
    }

    /// <summary>
    /// A ball 10 high is cut at 2.7 and 7.3. The slices only touch, so their overlap in y is 0 and
    /// StandProud does not push them into each other.
    /// </summary>
    static Solid[] Ball(Solid bounds)
    {
        var cap = (bounds.Max.Y - bounds.Min.Y) * BallCap;
        var (low, high) = (bounds.Min.Y + cap, bounds.Max.Y - cap);
        return
        [
            Slice(bounds.Min.Y, low) with { LowScale = BallPole },
            Slice(low, high),
            Slice(high, bounds.Max.Y) with { HighScale = BallPole },
        ];

        Solid Slice(float from, float to) => bounds with { Min = bounds.Min with { Y = from }, Max = bounds.Max with { Y = to } };
    }

    /// <summary>Pushes out each side that lies flush on an earlier solid's, where the two would flicker.</summary>
    Solid StandProud(Solid solid)
    {
        const float Lift = 0.08f, Flush = Lift / 2;
        var (min, max) = (solid.Min, solid.Max);
        foreach (var earlier in solids)
        {
            // Solids that merely touch are skipped, as are those with another turn, whose
            // coordinates cannot be compared. Earlier pushes count: a third box with its top at 10
            // rises to 10.08 past the first and to 10.16 past the second.
            var overlap = Vec3.Min(max, earlier.Max) - Vec3.Max(min, earlier.Min);
            if (earlier.Turn != solid.Turn || !Vec3.GreaterThanAll(overlap, new(Lift))) continue;
            for (var axis = 0; axis < 3; axis++)
            {
                // A base on the ground stays there, or the solid would sink 0.08 below it.
                var onGround = axis == 1 && min.Y == origin.Y;
                if (Math.Abs(min[axis] - earlier.Min[axis]) < Flush && !onGround) min[axis] -= Lift;
                if (Math.Abs(max[axis] - earlier.Max[axis]) < Flush) max[axis] += Lift;
            }
        }
        return solid with { Min = min, Max = max };
    }
}
