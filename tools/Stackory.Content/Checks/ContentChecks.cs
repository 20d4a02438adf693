namespace Stackory.Content.Checks;

/// <summary>The game trusts its data and has almost no fallbacks, so every rule that the data must keep is checked here.</summary>
public static class ContentChecks
{
    /// <summary>Layouts and texts are judged by the lists that name them, so they are checked once those are sound.</summary>
    public static List<string> Problems(Workspace workspace)
    {
        var content = BuiltContent.Of(workspace);
        return DataProblems(content) is [_, ..] problems
            ? problems
            : [.. content.Floors.SelectMany(floor => LayoutProblems(content, floor.Layout)), .. TextChecks.Problems(workspace)];
    }

    /// <summary>What is wrong with the catalogue, the lists and tables, and the files that they name.</summary>
    public static List<string> DataProblems(BuiltContent content)
    {
        var findings = new Findings();
        new CatalogueRules(content, findings).Check();
        new ListRules(content, findings).Check();
        findings.Examine("cost_and_profit", () => CostRules.Check(content, findings));
        findings.Examine("names", () =>
            findings.Require(content.Text("names.txt").Split('\n').All(name => name != "" && name == name.Trim()), "one is blank"));
        findings.Examine("skins", () => FigureRules.Check(content, findings));
        findings.Examine("sounds", () => SoundRules.Check(content, findings));
        return [.. findings.All];
    }

    public static List<string> LayoutProblems(BuiltContent content, string name)
    {
        var findings = new Findings();
        findings.Examine($"layout {name}", () =>
        {
            var palette = content.Floors.First(floor => floor.Layout == name).Palettes[0];
            var floor = new DressedFloor(name, content.Layout(name), content.Palette(palette), content.Catalogue);
            var isOrdinary = content.OrdinaryLayouts.Contains(name);

            var isDressed = floor.Blocks.All(block => block.id < floor.Palette.palette.Length);
            if (!findings.Require(isDressed, $"it uses an id beyond {palette}")) return;
            if (!new ShellRules(floor, findings).Check(isOrdinary)) return;
            new RoomRules(floor, findings).Check(isOrdinary);
            new PlacementRules(floor, content, findings).Check(isOrdinary);
        });
        return [.. findings.All];
    }
}
