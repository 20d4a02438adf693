/*
 * Paints the pictures of one source file, sets the frame apart from the rest, and packs the others
 * into an atlas from its first place on.
 */
using Stackory.Content.Art;

namespace Stackory.Content.Blocks;

/// <summary>Builds the atlas of the pictures that hang on walls; its last tile is their frame.</summary>
public sealed class PaintingsStep : ContentStep
{
    const int TilesPerSide = 8, LastTile = TilesPerSide * TilesPerSide - 1;
    const string Frame = "frame";

    public override string[] Folders => BlockCatalogue.Folders;

    public override void Build(Workspace workspace, ContentOutput output)
    {
        var source = workspace.Source("blocks/paintings.pix");
        var pictures = PixelPainter.PaintAll([source], new PaintBox(workspace));
        if (!pictures.Remove(Frame, out var frame)) throw source.Error($"the picture '{Frame}' is missing");
        // The frame is already out of the count. With 8 tiles a side, 63 paintings fill places 0
        // to 62 and leave place 63 to the frame.
        if (pictures.Count > LastTile) throw source.Error($"the atlas holds only {LastTile} paintings");

        var atlas = new TileAtlas(TilesPerSide);
        foreach (var (name, picture) in pictures) atlas.Add(name, picture);
        atlas.Put(Frame, frame, LastTile);
        output.Write("Textures/paintings.png", atlas.Picture.ToPng());
    }
}
