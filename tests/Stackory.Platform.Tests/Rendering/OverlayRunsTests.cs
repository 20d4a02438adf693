namespace Stackory.Platform.Tests;

public sealed class OverlayRunsTests
{
    static readonly Texture[] Textures = [new RenderTexture(1, 1), new RenderTexture(1, 1), new RenderTexture(1, 1)];
    static readonly Rect Whole = new(Vec2.Zero, new(540, 960)), Corner = new(Vec2.Zero, new(100, 100));

    /// <param name="pieces">Squares of 50 units drawn in turn: a texture's letter and the left edge, and a c if clipped.</param>
    /// <param name="expected">The pieces that each draw takes, in the order that they are drawn.</param>
    [Theory]
    [InlineData("A0 B100 A0", "02 1")]
    [InlineData("A0 B0 A0", "0 1 2")]
    [InlineData("A0 B100 A200 B300", "02 13")]
    [InlineData("A0 B100 C200 A100", "0 1 2 3")]
    [InlineData("A0 B100 A48", "0 1 2")]
    [InlineData("A0 B100 A0c", "0 1 2")]
    public void Pieces_that_share_no_pixel_are_drawn_together_and_the_rest_in_their_order(string pieces, string expected)
    {
        var list = new DrawList();
        var quads = pieces.Split(' ');
        for (var i = 0; i < quads.Length; i++) AddSquare(list, quads[i]);

        var runs = new OverlayRuns();
        runs.Gather(list);

        var drawn = string.Join(' ', runs.Runs.ToArray().Select(run => PiecesIn(runs.Indices.Slice(run.FirstIndex, run.IndexCount))));
        Assert.Equal(expected, drawn);
    }

    // Each square's four corners are its own, so a corner's number tells whose it is.
    static string PiecesIn(ReadOnlySpan<int> indices)
    {
        var pieces = "";
        for (var i = 0; i < indices.Length; i += 6) pieces += indices[i] / 4;
        return pieces;
    }

    static void AddSquare(DrawList list, string piece)
    {
        var (texture, x, clip) = (Textures[piece[0] - 'A'], float.Parse(piece[1..].TrimEnd('c')), piece.EndsWith('c') ? Corner : Whole);
        var first = list.Vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vec2>)[new(0, 0), new(0, 50), new(50, 50), new(50, 0)])
            list.Vertices.Add(new(corner + new Vec2(x, 0), corner / 50, uint.MaxValue));
        var start = list.Indices.Count;
        list.Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        list.Batches.Add(new(texture, Paint.Picture, clip, start, 6));
    }
}
