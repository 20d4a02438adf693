using Stackory.Content.Floors;

namespace Stackory.Content.Checks;

/// <summary>The game trusts its data and has almost no fallbacks, so every rule that the data must keep is checked here.</summary>
public static class ContentChecks
{
    /// <summary>Layouts and texts are judged by the lists that name them, so they are checked once those are sound.</summary>
    public static List<Problem> Problems(Workspace workspace)
    {
        var content = BuiltContent.Of(workspace);
        if (DataFindings(content) is [_, ..] findings)
            return findings.ConvertAll(finding => new Problem(workspace.Sources, 1, 1, finding.ToString()));

        var sources = workspace.SourcesIn("floors", "*.plan").Concat(workspace.SourcesIn("floors", "*.sculpture"))
            .ToDictionary(file => file.Name);
        return
        [
            .. content.Floors.SelectMany(floor => LayoutFindings(content, floor.Layout)).Select(finding => At(finding, sources)),
            .. TextChecks.Problems(workspace),
        ];
    }

    /// <summary>What is wrong with the catalogue, the lists and tables, and the files that they name.</summary>
    public static List<string> DataProblems(BuiltContent content) => DataFindings(content).ConvertAll(finding => finding.ToString());

    public static List<string> LayoutProblems(BuiltContent content, string name) =>
        LayoutFindings(content, name).ConvertAll(finding => finding.ToString());

    static List<Finding> DataFindings(BuiltContent content)
    {
        var findings = new Findings();
        new CatalogueRules(content, findings).Check();
        new ListRules(content, findings).Check();
        findings.Examine("cost_and_profit", () => CostRules.Check(content, findings));
        findings.Examine("names", () =>
            findings.Require(content.Text("names.txt").Split('\n').All(name => name != "" && name == name.Trim()), "one is blank"));
        findings.Examine("skins", () => FigureRules.Check(content, findings));
        findings.Examine("sounds", () => SoundRules.Check(content, findings));
        return [.. findings.Located];
    }

    /// <summary>What is wrong with a layout that is drawn in a plan, at the cells of the plan that are at fault.</summary>
    public static List<Problem> PlanProblems(BuiltContent content, DressedFloor floor, bool isOrdinary, SourceFile plan) =>
        LayoutFindings(content, floor.Name, () => floor, isOrdinary).ConvertAll(finding => At(finding, new() { [floor.Name] = plan }));

    static List<Finding> LayoutFindings(BuiltContent content, string name)
    {
        var palette = content.Floors.First(floor => floor.Layout == name).Palettes[0];
        return LayoutFindings(content, name, () => new(name, content.Layout(name), content.Palette(palette), content.Catalogue),
            content.OrdinaryLayouts.Contains(name));
    }

    static List<Finding> LayoutFindings(BuiltContent content, string name, Func<DressedFloor> dressed, bool isOrdinary)
    {
        var findings = new Findings();
        findings.Examine($"layout {name}", () =>
        {
            var floor = dressed();
            var isDressed = floor.Blocks.All(block => block.id < floor.Palette.palette.Length);
            if (!findings.Require(isDressed, "it uses an id beyond its palette")) return;
            if (!new ShellRules(floor, findings).Check(isOrdinary)) return;
            new RoomRules(floor, findings).Check(isOrdinary);
            new PlacementRules(floor, content, findings).Check(isOrdinary);
        });
        return [.. findings.Located];
    }

    /// <summary>A layout's finding at the cell of its drawing that is at fault, or else where the drawing begins.</summary>
    static Problem At(Finding finding, Dictionary<string, SourceFile> sources)
    {
        var name = finding.Subject["layout ".Length..];
        if (!sources.TryGetValue(name, out var file)) return new(name, 1, 1, finding.Text);

        if (file.Lines.FirstOrDefault(line => line.Words is [var word, ..] && word == finding.Setting) is { } setting)
            return new(file, setting.Number, finding.Text);
        var drawing = FloorPlan.DrawingOf(file);
        if (drawing.Count == 0) return new(file, 1, finding.Text);
        if (finding.Cell is not { } cell || cell.Z < 0 || cell.Z >= drawing.Count) return new(file, drawing[0].Number, finding.Text);
        return new(file.Path, drawing[^(cell.Z + 1)].Number, cell.X + 1, finding.Text);
    }
}
