using SkiaSharp;

namespace Stackory.Content.Sprites;

/// <summary>Where a picture lies in the atlas, in pixels from its page's top left.</summary>
public readonly record struct AtlasPlace(int Page, SKRectI Rect)
{
    public int PaddedBottom => Rect.Top - AtlasPacker.Padding + AtlasPacker.Padded(Rect.Height);
}

/// <summary>Lays pictures out on pages in shelves, tallest first.</summary>
public static class AtlasPacker
{
    public const int PageSize = 2048;

    /// <summary>The margin around each picture: enough to keep neighbours apart down to a quarter of the size.</summary>
    public const int Padding = 4;

    public const int LargestPicture = PageSize - 2 * Padding;

    public static AtlasPlace[] Pack(IReadOnlyList<SKSizeI> sizes)
    {
        var places = new AtlasPlace[sizes.Count];
        List<Shelf> shelves = [];
        List<int> pageHeights = [];
        foreach (var (index, size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            var width = Padded(size.Width);
            var shelf = shelves.Find(shelf => shelf.Used + width <= PageSize) ?? AddShelf(Padded(size.Height));
            places[index] = new(shelf.Page, SKRectI.Create(new(shelf.Used + Padding, shelf.Top + Padding), size));
            shelf.Used += width;
        }
        return places;

        Shelf AddShelf(int height)
        {
            if (!pageHeights.Exists(HasRoom)) pageHeights.Add(0);
            var page = pageHeights.FindIndex(HasRoom);
            shelves.Add(new(page, pageHeights[page]));
            pageHeights[page] += height;
            return shelves[^1];

            bool HasRoom(int used) => used + height <= PageSize;
        }
    }

    /// <summary>With both margins, rounded up so that every picture starts on a whole texel of the smaller mipmaps.</summary>
    public static int Padded(int length) => (length + 3 * Padding - 1) / Padding * Padding;

    sealed class Shelf(int page, int top)
    {
        public int Page => page;
        public int Top => top;
        public int Used { get; set; }
    }
}
