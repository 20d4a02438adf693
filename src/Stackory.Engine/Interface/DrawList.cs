namespace Stackory.Engine;

/// <summary>How a piece of the interface reads its texture.</summary>
public enum Paint { Picture, Greyscale, Glyph }

/// <summary>A corner of an interface triangle, in canvas units. What <paramref name="Style"/> holds depends on the paint.</summary>
public record struct OverlayVertex(Vec2 Position, Vec2 Uv, uint Color, Vec4 Style = default);

/// <summary>A run of indices that is drawn with one texture inside one clipping rectangle.</summary>
public record struct OverlayBatch(Texture? Texture, Paint Paint, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>The triangles of one frame's interface, back to front.</summary>
public sealed class DrawList
{
    public List<OverlayVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<OverlayBatch> Batches { get; } = [];
}
