/*
 * Paints one picture per recipe by following its instructions in order. PaintAll gives each recipe
 * a painter of its own, so the key, the row position and the random numbers do not carry over to
 * another picture. Follow reads the arguments and hands them to the brushes, and PixelRow draws
 * rows of letters through the key, so "key" and "at" lines must stand above the rows that need
 * them.
 */
namespace Stackory.Content.Art;

/// <summary>Follows the "picture" recipes of .pix files; docs/art.md lists their instructions.</summary>
public sealed partial class PixelPainter
{
    public const int DefaultSize = 16;

    readonly PaintBox paints;
    readonly Random random;
    readonly Dictionary<char, Color> key = [];
    Picture picture = new(DefaultSize, DefaultSize);
    (int X, int Y) nextRow;

    // Seeded by the name, so that a picture keeps its speckles when others are added.
    PixelPainter(PaintBox paints, string name) =>
        (this.paints, random) = (paints, new Random(name.Aggregate(0, (seed, letter) => seed * 31 + letter)));

    /// <summary>Every picture of the files by name, in file order. Words after a name are a pattern to start from.</summary>
    public static OrderedDictionary<string, Picture> PaintAll(IEnumerable<SourceFile> files, PaintBox paints)
    {
        var book = new RecipeBook("picture", files);
        var pictures = new OrderedDictionary<string, Picture>();
        foreach (var recipe in book.Recipes)
        {
            var painter = new PixelPainter(paints, recipe.Name);
            // A heading "picture wall bricks red" becomes "use bricks red" ahead of the body, so
            // the body paints over the pattern.
            Instruction[] start = recipe.Traits is [] ? [] : [new(recipe.Heading.Line, ["use", .. recipe.Traits])];
            foreach (var instruction in book.Expand([.. start, .. recipe.Body])) painter.Follow(instruction);
            pictures[recipe.Name] = painter.picture;
        }
        return pictures;
    }

    void Follow(Instruction step)
    {
        switch (step.Verb)
        {
            // A blank picture replaces the old one, so what was painted before a size line is
            // lost; the key and the row position stay.
            case "size": picture = new(Length(0), Length(1)); break;
            case "fill": picture.Fill(Paint(0)); break;
            case "gradient": Gradient(Paint(0), Paint(1)); break;
            case "rect": picture.Fill(At(0), At(1), Length(2), Length(3), Paint(4)); break;
            case "frame": Frame(At(0), At(1), Length(2), Length(3), Paint(4), Paint(4)); break;
            case "bevel": Bevel(At(0), At(1), Length(2), Length(3), Paint(4)); break;
            case "disc": Disc(new(step.Number(0), step.Number(1)), step.Number(2), Paint(3)); break;
            case "peak": Peak(At(0), At(1), Length(2), Paint(3)); break;
            case "line": Line(new(At(0), At(1)), new(At(2), At(3)), Paint(4)); break;
            // A third argument makes the fourth necessary too, as a speck then has both width and
            // height; without them it is a single pixel.
            case "speckle" when step.Count > 2: Speckle(Paint(0), Length(1), Length(2), Length(3)); break;
            case "speckle": Speckle(Paint(0), Length(1), 1, 1); break;
            case "checks": Checks(Length(0), Paint(1), Paint(2)); break;
            case "stripes": Stripes(Length(0), Length(1), Paint(2)); break;
            case "courses": Courses(Length(0), Length(1), At(2), Paint(3), Paint(4)); break;
            case "at": nextRow = (At(0), At(1)); break;
            case ['|', .. var row]: PixelRow(row, step); break;
            case "dots":
                // The colour comes first, then pairs of x and y. A pair cut short is an error,
                // because At asks for the missing argument.
                for (var i = 1; i < step.Count; i += 2) picture[At(i), At(i + 1)] = Paint(0);
                break;
            case "key":
                // Only the first character of each name counts, and a letter given again takes the
                // new colour.
                for (var i = 0; i < step.Count; i += 2) key[step[i][0]] = Paint(i + 1);
                break;
            default: throw step.Error($"pictures have no instruction '{step.Verb}'");
        }

        int At(int argument) => step.Whole(argument);
        // Zero must be refused here because Checks, Stripes and Courses divide or step by these
        // lengths.
        int Length(int argument) => At(argument) > 0 ? At(argument) : throw step.Error($"'{step[argument]}' must be above 0");
        Color Paint(int argument) => paints.Read(step, argument);
    }

    void PixelRow(string row, Instruction step)
    {
        // The picture would silently drop pixels past its right or bottom edge, so a row that is
        // too long or too low is reported instead, even if it holds only dots.
        if (nextRow.X + row.Length > picture.Width || nextRow.Y >= picture.Height) throw step.Error("this row leaves the picture");
        foreach (var (x, letter) in row.Index())
        {
            if (letter == '.') continue;
            if (!key.TryGetValue(letter, out var color)) throw step.Error($"'{letter}' is not in the key");
            picture[nextRow.X + x, nextRow.Y] = color;
        }
        // X stays, so the next row lands straight below.
        nextRow.Y++;
    }
}
