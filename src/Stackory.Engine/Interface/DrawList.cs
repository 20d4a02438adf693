namespace Stackory.Engine;

/// <summary>How a piece of the interface reads its texture.</summary>
public enum Paint { Picture, Greyscale, Glyph }

/// <summary>A corner of an interface triangle, in canvas units.</summary>
/// <param name="Style">For glyphs: x is the field's value on the edge to draw, y how many canvas units its range spans.</param>
public record struct OverlayVertex(Vec2 Position, Vec2 Uv, uint Color, Vec4 Style = default);

/// <summary>A run of indices that is drawn with one texture inside one clipping rectangle.</summary>
public record struct OverlayBatch(Texture? Texture, Paint Paint, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>A rectangle of the screen, in canvas units, that opaque texels paint over, and the size of one of them there.</summary>
/// <remarks>The filtering of a pixel reads a few texels around it, so the sure part of the rectangle lies further in.</remarks>
public readonly record struct Covering(Rect Area, Vec2 Texel);

/// <summary>The triangles of one frame's interface, back to front.</summary>
public sealed class DrawList
{
    public List<OverlayVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<OverlayBatch> Batches { get; } = [];

    /// <summary>Where opaque pictures lie over everything behind them, which need not be drawn.</summary>
    public List<Covering> Covered { get; } = [];

    internal void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Batches.Clear();
        Covered.Clear();
    }

    /// <summary>Takes the indices added since the last call into a batch: the last one, if it is drawn the same way.</summary>
    internal void Commit(Texture? texture, Paint paint, Rect clip)
    {
        var last = Batches.Count > 0 ? Batches[^1] : default;
        var first = last.FirstIndex + last.IndexCount;
        if (Batches.Count > 0 && last.Texture == texture && last.Paint == paint && last.Clip == clip)
            Batches[^1] = last with { IndexCount = Indices.Count - last.FirstIndex };
        else if (Indices.Count > first) Batches.Add(new(texture, paint, clip, first, Indices.Count - first));
    }
}
