namespace Stackory.Content.Floors;

/// <summary>The kinds of legend entry, which content/floors/legend.txt explains.</summary>
public enum Mark { Wall, Door, Stairs, Floor, Checks, Rug, Thing, Table, Seat, Rail, Bonus }

/// <summary>What one character of a drawing stands for.</summary>
public sealed class LegendEntry
{
    const string Gap = "-";
    const string Repeated = "...";

    static readonly Dictionary<string, Spot> Compass =
        new() { ["north"] = Spot.North, ["east"] = Spot.East, ["south"] = Spot.South, ["west"] = Spot.West };

    readonly string[] indoorBlocks;

    public LegendEntry(SourceLine line)
    {
        if (line.Words is not [[var glyph], var kind, .. var words] || !Enum.TryParse<Mark>(kind, ignoreCase: true, out var mark))
            throw line.Error("a legend entry is a character, a kind and its blocks");

        (Source, Glyph, Kind) = (line, glyph, mark);
        FacesOutward = words is [.., "outward"];
        if (words is [.., var last] && Compass.TryGetValue(last, out var direction)) Direction = direction;
        if (FacesOutward || Direction is not null) words = words[..^1];

        var split = Array.IndexOf(words, "/");
        (Blocks, indoorBlocks) = split < 0 ? (words, words) : (words[..split], words[(split + 1)..]);

        var needed = mark is Mark.Checks or Mark.Rug or Mark.Rail or Mark.Door ? 2 : 1;
        if (Blocks.Length < needed) throw line.Error($"'{kind}' takes {needed} block(s)");
        if (mark == Mark.Stairs && Direction is null) throw line.Error("stairs need the direction in which they rise");
    }

    public SourceLine Source { get; }
    public char Glyph { get; }
    public Mark Kind { get; }
    public string[] Blocks { get; }

    /// <summary>The way a thing faces or a flight rises, when the entry gives one.</summary>
    public Spot? Direction { get; }

    /// <summary>The thing faces its wall, as a telescope at a window does.</summary>
    public bool FacesOutward { get; }

    public bool IsFinish => Kind is Mark.Floor or Mark.Checks or Mark.Rug;

    public bool IsFurniture => Kind is Mark.Thing or Mark.Table or Mark.Seat or Mark.Bonus;

    /// <summary>The rows that the column needs at the least: a repeated block may fill none.</summary>
    public int FewestRows => indoorBlocks.Count(block => !block.EndsWith(Repeated));

    /// <summary>The blocks of a column of at most so many rows, the first standing in row 1.</summary>
    public IEnumerable<(int Row, string Block)> Stack(int rows, bool isIndoors = true)
    {
        var blocks = isIndoors ? indoorBlocks : Blocks;
        var repeats = Math.Max(0, rows - blocks.Length + 1);
        return blocks
            .SelectMany(block => block.EndsWith(Repeated) ? Enumerable.Repeat(block[..^Repeated.Length], repeats) : [block])
            .Take(rows).Select((block, index) => (Row: index + 1, Block: block)).Where(item => item.Block != Gap);
    }
}
