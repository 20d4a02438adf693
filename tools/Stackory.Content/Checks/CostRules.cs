namespace Stackory.Content.Checks;

/// <summary>The rules for the table of what each floor type (a column) yields and costs of each resource (a row).</summary>
public static class CostRules
{
    const int Side = 10;

    /// <summary>An arriving resource rechecks only this many types above its own.</summary>
    const int Reach = 2;

    public static void Check(BuiltContent content, Findings findings)
    {
        var table = content.Text("cost_and_profit.txt").Split('\n').Take(Side)
            .Select(line => Array.ConvertAll(line.Split('\t'), int.Parse)).ToList();
        if (!findings.Require(table.Count == Side && table.All(row => row.Length == Side), $"it must be {Side} by {Side}")) return;

        for (var type = 0; type < ListRules.FloorTypes; type++)
        {
            var costs = Enumerable.Range(0, type).Where(resource => table[resource][type] < 0).ToList();
            findings.Require(table[type][type] > 0, $"type {type} yields nothing");
            findings.Require(type == 0 || costs.Count > 0, $"type {type} costs nothing");
            findings.Require(costs.All(resource => resource >= type - Reach),
                $"type {type} may cost only the {Reach} resources below it");
        }
    }
}
