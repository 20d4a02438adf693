using System.Text.RegularExpressions;

namespace Stackory.Content.Art;

/// <summary>An unindented heading, such as "model chair", and the indented instructions under it.</summary>
public sealed record Recipe(Instruction Heading, List<Instruction> Body)
{
    public string Name => Heading[0];

    /// <summary>The words that follow the name.</summary>
    public string[] Traits => Heading.Words[2..];
}

/// <summary>
/// The recipes of some source files. Any recipe may borrow another with "use name arguments", which fills in $1, $2 and so on;
/// a recipe headed "pattern" exists only to be borrowed.
/// </summary>
public sealed partial class RecipeBook
{
    const string Pattern = "pattern";
    const int DeepestUse = 8;

    readonly OrderedDictionary<string, Recipe> recipes = [];

    /// <param name="kind">The word that heads these files' recipes.</param>
    public RecipeBook(string kind, IEnumerable<SourceFile> files)
    {
        foreach (var file in files)
        {
            Recipe? open = null;
            foreach (var line in file.Lines)
            {
                var instruction = new Instruction(line, line.Words);
                if (line.Text[0] != ' ') open = Begin(instruction, kind);
                else (open ?? throw line.Error($"expected a {kind} to begin here")).Body.Add(instruction);
            }
        }
    }

    /// <summary>Everything but the patterns, in file order.</summary>
    public IEnumerable<Recipe> Recipes => recipes.Values.Where(recipe => recipe.Heading.Verb != Pattern);

    /// <summary>Replaces each "use" by what it borrows.</summary>
    public IEnumerable<Instruction> Expand(IEnumerable<Instruction> body) => body.SelectMany(instruction => Expand(instruction, 0));

    IEnumerable<Instruction> Expand(Instruction use, int depth)
    {
        if (use.Verb != "use") return [use];
        if (!recipes.TryGetValue(use[0], out var borrowed)) throw use.Error($"there is no pattern '{use[0]}'");
        if (depth == DeepestUse) throw use.Error($"'{use[0]}' uses itself");
        return borrowed.Body.Select(FillIn).SelectMany(instruction => Expand(instruction, depth + 1));

        // A bad argument is the borrower's mistake, so a line that took one answers to the borrower's line.
        Instruction FillIn(Instruction instruction) => instruction.Words.Any(Parameter.IsMatch)
            ? new(use.Line, [.. instruction.Words.Select(word => Parameter.Replace(word, match => use[match.Value[1] - '0']))])
            : instruction;
    }

    Recipe Begin(Instruction heading, string kind)
    {
        if (heading.Verb != kind && heading.Verb != Pattern) throw heading.Error($"expected '{kind}' or '{Pattern}'");
        var recipe = new Recipe(heading, []);
        return recipes.TryAdd(recipe.Name, recipe) ? recipe : throw heading.Error($"'{recipe.Name}' is defined twice");
    }

    [GeneratedRegex(@"\$[1-9]")]
    private static partial Regex Parameter { get; }
}
