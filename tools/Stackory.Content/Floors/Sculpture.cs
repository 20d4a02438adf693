namespace Stackory.Content.Floors;

/// <summary>
/// A .sculpture file: a special floor, carved from <see cref="Shape"/>s on a plinth. It is all outer wall, the one group that
/// outlasts a reload. The walk along the outer walls reaches every column of a full rectangle if it starts at a corner, as it
/// does when both sides are odd: that is why the plinth is there.
/// </summary>
public sealed class Sculpture
{
    const int PlinthRow = 1;
    const string Air = "air", PostShaft = "marble_column", PostEnd = "gilt_frieze";

    static readonly Vec3Int[] Faces = [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];

    readonly Dictionary<Vec3Int, (string Block, SourceLine Source)> cells = [];
    readonly Vec3Int size;

    Sculpture(Vec3Int size) => this.size = size;

    /// <summary>From the corner of the layout to the middle, which shapes measure from.</summary>
    Vec3Int Middle => new(size.X / 2, 0, size.Z / 2);

    // The top row stays empty, for the next floor to lie in.
    IEnumerable<Vec3Int> Space =>
        from x in Enumerable.Range(-Middle.X, size.X)
        from z in Enumerable.Range(-Middle.Z, size.Z)
        from y in Enumerable.Range(PlinthRow, size.Y - 1 - PlinthRow)
        select new Vec3Int(x, y, z);

    public static LayoutDraft Compile(SourceFile file, Func<string, bool> isCube)
    {
        if (file.Lines.ToList()
            is not [{ Words: ["size", .. var sizes] } sizeLine, { Words: ["plinth", _, ..] } plinth, .. var shapes])
            throw file.Error("a sculpture starts with its size and its plinth");
        if (Shape.Numbers(sizeLine, sizes) is not [var width, > PlinthRow + 1 and var height, var depth]
            || width % 2 != 1 || depth % 2 != 1)
            throw sizeLine.Error("the size is an odd width, a height and an odd depth");

        var sculpture = new Sculpture(new((int)width, (int)height, (int)depth));
        sculpture.LayPlinth(plinth);
        foreach (var line in shapes)
        {
            if (line.Words is ["posts", .. var place]) sculpture.RaisePosts(Shape.Numbers(line, place), line);
            else sculpture.Carve(new Shape(line), line);
        }
        return sculpture.ToShell(file.Name, isCube);
    }

    // Two blocks make a check of squares three cells wide.
    void LayPlinth(SourceLine line)
    {
        var blocks = line.Words[1..];
        foreach (var cell in Space.Where(cell => cell.Y == PlinthRow))
            cells[cell] = (blocks[((cell.X + Middle.X) / 3 + (cell.Z + Middle.Z) / 3) % blocks.Length], line);
    }

    /// <summary>"posts x z" stands a column at that place in each quarter, to carry the next floor.</summary>
    void RaisePosts(float[] place, SourceLine line)
    {
        if (place is not [var x, var z]) throw line.Error("posts need an x and a z");

        foreach (var cell in Space.Where(cell => Math.Abs(cell.X) == x && Math.Abs(cell.Z) == z))
            cells.TryAdd(cell, (cell.Y == PlinthRow + 1 || cell.Y == size.Y - 2 ? PostEnd : PostShaft, line));
    }

    void Carve(Shape shape, SourceLine line)
    {
        var touched = Space.Where(shape.Contains).Where(cell => !shape.IsPaint || cells.ContainsKey(cell)).ToList();
        if (touched.Count == 0) throw line.Error("the shape touches nothing");

        foreach (var cell in touched)
        {
            if (shape.Block != Air) cells[cell] = (shape.Block, line);
            else if (cell.Y > PlinthRow) cells.Remove(cell);
        }
    }

    LayoutDraft ToShell(string name, Func<string, bool> isCube)
    {
        bool Covers(Vec3Int cell) => cell.Y < PlinthRow || (cells.TryGetValue(cell, out var cover) && isCube(cover.Block));

        var draft = new LayoutDraft(name, size);
        foreach (var cell in Space)
            if (cells.TryGetValue(cell, out var item) && !Faces.All(face => Covers(cell + face)))
                draft.Add(LayoutGroup.OuterWalls, item.Block, cell + Middle, item.Source);
        return draft;
    }
}
