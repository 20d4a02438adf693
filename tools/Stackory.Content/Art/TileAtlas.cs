namespace Stackory.Content.Art;

/// <summary>A square texture that fills with tiles from the bottom left, and with the flat colours that models ask for.</summary>
public sealed class TileAtlas(int tilesPerSide, int tileSize = PixelPainter.DefaultSize)
{
    const int SwatchSize = 4;

    readonly Dictionary<string, int> tiles = [];
    readonly Dictionary<uint, Vec2> swatches = [];
    int used, swatchTile;

    public Picture Picture { get; } = new(tilesPerSide * tileSize, tilesPerSide * tileSize);

    public void Add(string name, Picture tile) => Put(name, tile, TakeTile());

    /// <summary>Puts a tile in a fixed place, counted along the rows, which the caller keeps clear of the others.</summary>
    public void Put(string name, Picture tile, int place)
    {
        tiles.Add(name, place);
        var (left, top) = Corner(place);
        Picture.Paste(tile, left, top);
    }

    public TextureCoordinates? Find(string name) =>
        tiles.TryGetValue(name, out var place) ? new(place % tilesPerSide, place / tilesPerSide) : null;

    /// <summary>The texture coordinates of a tile, drawn in by a hair so that its neighbours never show.</summary>
    public Rect Area(TextureCoordinates tile)
    {
        var (corner, margin) = (new Vec2(tile.u, tile.v), new Vec2(0.05f / tileSize));
        return new((corner + margin) / tilesPerSide, (corner + Vec2.One - margin) / tilesPerSide);
    }

    /// <summary>A texture coordinate of this colour. A face that has it at every corner is never blurred by distance.</summary>
    public Vec2 Swatch(Color color)
    {
        if (swatches.TryGetValue(color.Packed, out var known)) return known;

        var perRow = tileSize / SwatchSize;
        var slot = swatches.Count % (perRow * perRow);
        if (slot == 0) swatchTile = TakeTile();
        var (left, top) = Corner(swatchTile);
        var (x, y) = (left + slot % perRow * SwatchSize, top + slot / perRow * SwatchSize);
        Picture.Fill(x, y, SwatchSize, SwatchSize, color);
        return swatches[color.Packed] = new Vec2(x + SwatchSize / 2, Picture.Height - y - SwatchSize / 2) / Picture.Width;
    }

    int TakeTile() => used < tilesPerSide * tilesPerSide ? used++ : throw new InvalidOperationException("The atlas is full");

    (int Left, int Top) Corner(int place) =>
        (place % tilesPerSide * tileSize, Picture.Height - (place / tilesPerSide + 1) * tileSize);
}
