/*
 * Turns each SVG source into a picture on an atlas page, and writes the pages with a JSON index of
 * where each sprite lies. Build reads the sources, packs their sizes, draws in parallel, and saves
 * the pages only once all the drawing is done. The lists of sprites and places run side by side:
 * the same index in both means the same sprite.
 */
using System.Text.Json.Nodes;
using Stackory.Content.Art;

namespace Stackory.Content.Sprites;

/// <summary>Draws the SVG sources onto atlas pages, and writes the index that <see cref="Sprite.Named"/> reads.</summary>
public sealed class SpriteStep : ContentStep
{
    const string Folder = "sprites";

    /// <summary>The sprites that the desktop shows, and so needs as files of their own.</summary>
    static readonly Dictionary<string, string> SystemIcons = new()
    {
        ["ui/app_icon"] = "Textures/app_icon.png",
        ["ui/notification_icon"] = "notification_icon_small.png",
    };

    public override string[] Folders => [Folder];

    public override void Build(Workspace workspace, ContentOutput output)
    {
        var folder = Path.Combine(workspace.Sources, Folder);
        var composer = new SvgComposer(folder);
        var sprites = SpriteSource.ReadAll(folder);
        var places = AtlasPacker.Pack([.. sprites.Select(sprite => sprite.PixelSize)]);
        // A page is as tall as its lowest padded sprite needs: padded bottoms of 300 and 420 make
        // it 420.
        var pages = places.GroupBy(place => place.Page)
            .ToDictionary(page => page.Key, page => new AtlasPage(AtlasPacker.PageSize, page.Max(place => place.PaddedBottom)));

        Parallel.For(0, sprites.Count, index =>
        {
            using var picture = sprites[index].Rasterise(composer);
            pages[places[index].Page].Add(picture, places[index].Rect);
            // Has to happen in this pass, because the picture is disposed at its end.
            if (SystemIcons.TryGetValue(sprites[index].Name, out var file)) output.Write(file, picture.ToPng());
        });
        Parallel.ForEach(pages, page => output.Write($"Sprites/page{page.Key}.png", page.Value.ToPng()));
        output.Write("Sprites/sprites.json", new JsonObject(sprites.Zip(places, IndexEntry)).ToJsonString());
    }

    /// <summary>
    /// The rect comes from the packing, while size and border come from the source.
    /// </summary>
    static KeyValuePair<string, JsonNode?> IndexEntry(SpriteSource sprite, AtlasPlace place) => new(sprite.Name, new JsonObject
    {
        ["page"] = place.Page,
        ["rect"] = new JsonArray(place.Rect.Left, place.Rect.Top, place.Rect.Width, place.Rect.Height),
        ["size"] = new JsonArray(sprite.Size.X, sprite.Size.Y),
        ["border"] = new JsonArray(sprite.Slice.X, sprite.Slice.Y, sprite.Slice.Z, sprite.Slice.W),
    });
}
