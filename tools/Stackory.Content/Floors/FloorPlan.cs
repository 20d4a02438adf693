namespace Stackory.Content.Floors;

/// <summary>A .plan file: a few settings and legend entries, then the word "plan" and a drawing of the floor from above.</summary>
public sealed class FloorPlan
{
    const int LowestHeight = 4;

    readonly Dictionary<char, LegendEntry> legend = [];
    readonly Dictionary<Spot, LegendEntry> marks = [];
    readonly List<SourceLine> drawing;

    /// <summary>Reads a plan. Later legends override earlier ones, and the plan's own entries override them all.</summary>
    public FloorPlan(SourceFile file, IEnumerable<SourceFile> legends)
    {
        Name = file.Name;
        var lines = file.Lines.ToList();
        var start = lines.FindIndex(line => line.Text == "plan");
        if (start < 0 || start == lines.Count - 1) throw file.Error("there is no drawing under a line that says \"plan\"");

        foreach (var line in legends.SelectMany(shared => shared.Lines).Concat(lines[..start])) ReadSetting(line);
        if (Height < LowestHeight) throw file.Error($"a plan needs a height of {LowestHeight} or more");

        drawing = lines[(start + 1)..];
        ReadDrawing();
    }

    public string Name { get; }

    /// <summary>The lines of a plan's drawing, the last of which is row 0; none when it has no drawing.</summary>
    public static List<SourceLine> DrawingOf(SourceFile file)
    {
        var lines = file.Lines.ToList();
        return lines.FindIndex(line => line.Text == "plan") is >= 0 and var start ? lines[(start + 1)..] : [];
    }

    public int Height { get; private set; }

    public Vec3Int Size => new(drawing.Max(line => line.Text.Length), Height, drawing.Count);

    /// <summary>For a floor with a palette of its own: the line naming the tier palette that fills its roles.</summary>
    public SourceLine? Like { get; private set; }

    /// <summary>For a floor with a palette of its own: the roles that it fills differently.</summary>
    public Dictionary<string, string> Roles { get; } = [];

    public IEnumerable<Spot> Spots => marks.Keys;

    /// <summary>What is drawn at a spot; nothing outside the floor.</summary>
    public LegendEntry? this[Spot spot] => marks.GetValueOrDefault(spot);

    public IEnumerable<(Spot Spot, LegendEntry Entry)> All(Func<LegendEntry, bool> isWanted) =>
        marks.Where(mark => isWanted(mark.Value)).Select(mark => (mark.Key, mark.Value));

    /// <summary>Whether a spot touches the outside, if only at a corner.</summary>
    public bool IsOnOutline(Spot spot) =>
        marks.ContainsKey(spot)
            && Spot.Directions.Any(step => this[spot + step] is null || this[spot + step + step.Across] is null);

    public SourceLine LineOf(Spot spot) => drawing[^(spot.Z + 1)];

    public ContentException Error(Spot spot, string cause) => LineOf(spot).Error(spot.X + 1, cause);

    void ReadSetting(SourceLine line)
    {
        switch (line.Words)
        {
            case ["height", var text] when int.TryParse(text, out var height): Height = height; break;
            case ["like", _]: Like = line; break;
            case ["role", var role, var block]: Roles[role] = block; break;
            default:
                var entry = new LegendEntry(line);
                legend[entry.Glyph] = entry;
                break;
        }
    }

    void ReadDrawing()
    {
        for (var z = 0; z < drawing.Count; z++)
            foreach (var (x, glyph) in LineOf(new(0, z)).Text.Index().Where(cell => cell.Item != ' '))
                marks[new(x, z)] = legend.GetValueOrDefault(glyph) ?? throw Error(new(x, z), $"'{glyph}' is in no legend");
    }
}
