/*
 * Compiles the drawn plans and the sculptures into layouts, and writes the palettes that turn
 * their block ids into catalogue blocks. Ordinary floors are numbered together, so each tier
 * palette fits each of those layouts, while a bonus floor is written with a palette of its own.
 * The catalogue is read first because the tiers and the writer both need it. The first tier
 * palette serves as the default for checking names and for bonus plans, so there must be at least
 * one. The three JSON lists come last, since they name what was built before.
 */
using Stackory.Content.Blocks;

namespace Stackory.Content.Floors;

/// <summary>Builds the layouts, the palettes that dress them, and the lists that name both.</summary>
public sealed class FloorsStep : ContentStep
{
    const string BonusTier = "bonus";

    public override string[] Folders => ["floors", .. BlockCatalogue.Folders];

    public override void Build(Workspace workspace, ContentOutput output)
    {
        var catalogue = BlockCatalogue.Read(workspace);
        var tiers = TierSource.ReadAll(workspace, catalogue);
        var tierPalettes = tiers.SelectMany(tier => tier.Palettes).ToList();
        var writer = new LayoutWriter(output, catalogue);

        var layouts = BuildOrdinaryFloors(workspace, writer, tierPalettes);
        // A bonus plan brings roles, so its palette can differ from the tier it resembles. A
        // sculpture passes none, so its block names must be catalogue names already.
        BonusLayout[] bonus =
        [
            .. PlansIn(workspace, "bonus")
                .Select(plan => writer.WriteAlone(PlanCompiler.Compile(plan), RolesOf(plan, tierPalettes))),
            .. workspace.SourcesIn("floors/special", "*.sculpture")
                .Select(file => writer.WriteAlone(Sculpture.Compile(file, writer.IsCube), [])),
        ];

        // The order holds the tiers from the sources alone; the bonus tier is added to the map
        // below but stays out of the order.
        var palettes = new Palettes { order = [.. tiers.Select(tier => tier.Name)] };
        foreach (var tier in tiers) palettes.tiers[tier.Name] = new() { main = [.. tier.Palettes.Select(palette => palette.Name)] };
        palettes.tiers[BonusTier] = new() { main = [.. bonus.Select(floor => floor.palette)] };

        output.Write("layouts.json", GameJson.Write(layouts));
        output.Write("bonus_floors.json", GameJson.Write(new BonusLayouts { floors = bonus }));
        output.Write("palettes.json", GameJson.Write(palettes));
    }

    // Layout and palette are drawn independently, so all of these share one set of ids.
    static Layouts BuildOrdinaryFloors(Workspace workspace, LayoutWriter writer, List<TierPalette> palettes)
    {
        var types = workspace.Source("floors/types.txt").Lines.Select(line => line.Text).ToArray();
        // A type doubles as the name of its folder under floors, and one that is listed twice
        // makes ToDictionary throw.
        var plans = types.ToDictionary(type => type, type => PlansIn(workspace, type).ToList());
        var hall = new FloorPlan(workspace.Source("floors/hall.plan"), [workspace.Source("floors/legend.txt")]);

        // The hall goes first, so its blocks take the lowest ids. It is compiled with the rest to
        // share their palettes, but it appears under no type in the returned lists.
        var drafts = plans.Values.SelectMany(list => list).Prepend(hall).Select(PlanCompiler.Compile).ToList();
        // The ids are positions in a list of names as drafted, before roles are applied. If
        // "floor" has id 2, entry 2 of each palette is that palette's own block for "floor". The
        // first palette's roles serve here to check the names against the catalogue.
        var ids = writer.WriteLayouts(drafts, palettes[0].Roles);
        foreach (var palette in palettes) writer.WritePalette(palette.Name, ids, palette.Roles);

        var names = plans.ToDictionary(type => type.Key, type => type.Value.ConvertAll(plan => plan.Name));
        return new() { order = types, types = names };
    }

    static IEnumerable<FloorPlan> PlansIn(Workspace workspace, string folder)
    {
        SourceFile[] legends = [workspace.Source("floors/legend.txt"), .. workspace.SourcesIn($"floors/{folder}", "legend.txt")];
        return workspace.SourcesIn($"floors/{folder}", "*.plan").Select(file => new FloorPlan(file, legends));
    }

    /// <summary>
    /// A "like" line of two words picks the tier palette to start from; otherwise it is the first.
    /// The keys come from that palette, so a plan's role can replace a value but cannot add a key.
    /// </summary>
    static Dictionary<string, string> RolesOf(FloorPlan plan, List<TierPalette> palettes)
    {
        var like = plan.Like is { Words: [_, var name] } line
            ? palettes.Find(palette => palette.Name == name) ?? throw line.Error($"no tier has a palette '{name}'")
            : palettes[0];
        return like.Roles.ToDictionary(role => role.Key, role => plan.Roles.GetValueOrDefault(role.Key, role.Value));
    }
}
