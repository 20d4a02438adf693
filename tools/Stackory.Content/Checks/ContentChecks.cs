using System.CommandLine;

namespace Stackory.Content.Checks;

/// <summary>The game trusts its data and has almost no fallbacks, so every rule that the data must keep is checked here.</summary>
public static class ContentChecks
{
    public static Command Command()
    {
        var command = new Command("check-content", "Checks the built content against everything that the game expects of it.");
        command.SetAction(_ =>
        {
            var problems = Problems(Workspace.Locate());
            foreach (var problem in problems) Console.Error.WriteLine(problem);
            Console.WriteLine($"problems: {problems.Count}");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<string> Problems(Workspace workspace) =>
        [.. Problems(new BuiltContent(BuiltContent.FilesIn(workspace.Built))), .. TextChecks.Problems(workspace)];

    /// <summary>Everything but the texts and characters, which are also held against the game's source code.</summary>
    public static List<string> Problems(BuiltContent content)
    {
        var findings = new Findings();
        new CatalogueRules(content, findings).Check();
        new ListRules(content, findings).Check();
        findings.Examine("names", () =>
            findings.Require(content.Text("names.txt").Split('\n').All(name => name.Length > 0 && name == name.Trim()), "one is blank or padded"));
        findings.Examine("cost_and_profit", () => CostRules.Check(content, findings));
        findings.Examine("layouts", () => CheckFloors(content, findings));
        return [.. findings.All];
    }

    static void CheckFloors(BuiltContent content, Findings findings)
    {
        // Placing a floor draws from the host's random generator.
        using var host = new Host(Vec2.One, new(""), seed: 1);
        foreach (var (layout, palettes) in content.Floors)
            findings.Examine($"layout {layout}", () =>
            {
                var floor = new DressedFloor(layout, content.Layout(layout), content.Palette(palettes[0]), content.Catalogue);
                if (!findings.Require(floor.Blocks.All(block => block.id < floor.Palette.palette.Length),
                        $"it uses an id beyond {palettes[0]}")) return;

                var isOrdinary = content.OrdinaryLayouts.Contains(layout);
                if (!new ShellRules(floor, findings).Check(isOrdinary)) return;
                new RoomRules(floor, findings).Check(isOrdinary);
                new PlacementRules(floor, content, findings).Check(isOrdinary);
            });
    }
}
