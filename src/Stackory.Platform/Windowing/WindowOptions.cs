namespace Stackory.Platform;

/// <summary>How a program wants its window.</summary>
/// <param name="Canvas">The size of the canvas, whose proportion the picture keeps.</param>
public sealed record WindowOptions(string Title, Vec2 Canvas)
{
    /// <summary>The height that it opens with. Without one it takes most of the display's.</summary>
    public int? Height { get; init; }

    public ImageTexture? Icon { get; init; }

    /// <summary>The colour beside the canvas in a window of another proportion.</summary>
    public Color Margins { get; init; } = Color.Black;

    /// <summary>The folder of the program's own documents, the only files that a link may open.</summary>
    public string? Documents { get; init; }
}
