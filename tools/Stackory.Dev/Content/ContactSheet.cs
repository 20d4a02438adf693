/*
 * Draws pictures of equal size into one captioned PNG grid, for commands that preview content. A
 * command adds the three options to itself, and its action passes the parse result to Write with
 * the finished cells. Write picks the number of columns, and Draw fills them row by row.
 */
using System.CommandLine;
using SkiaSharp;
using Stackory.Content;
using Stackory.Content.Art;

namespace Stackory.Dev;

/// <summary>What the preview commands share: their options, and the captioned grid of pictures that they write.</summary>
sealed class ContactSheet(int cellSize, float yaw)
{
    const int SheetWidth = 2000, CaptionHeight = 18;

    public Option<int> Size { get; } = new("--size") { Description = "Of each, in pixels.", DefaultValueFactory = _ => cellSize };

    public Option<float> Yaw { get; } = new("--yaw") { Description = "0 looks along +z.", DefaultValueFactory = _ => yaw };

    public Option<string> Output { get; } = new("--out")
    {
        Description = "The picture to write.",
        DefaultValueFactory = _ => "artifacts/preview.png",
    };

    /// <summary>Prints how many <paramref name="what"/> there are, and returns the exit code.</summary>
    public int Write(ParseResult given, string what, List<(string Caption, Picture Picture)> cells)
    {
        Console.WriteLine($"{what}: {cells.Count}");
        if (cells.Count == 0) return 1;

        // The upper bound keeps a short list from leaving empty columns, and is at least 1 because
        // an empty list has returned already. At size 660 a sheet has up to 2000 / 660 = 3
        // columns, at 160 up to 12.
        var columns = Math.Clamp(SheetWidth / given.GetValue(Size), 1, cells.Count);
        File.WriteAllBytes(given.GetRequiredValue(Output), Draw(cells, columns));
        return 0;
    }

    static byte[] Draw(List<(string Caption, Picture Picture)> cells, int columns)
    {
        // The first picture sets the cell size for all, so the others must match it or they would
        // overlap or leave gaps.
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height + CaptionHeight);
        // The rows are rounded up: 7 cells in 3 columns need (7 + 2) / 3 = 3.
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * ((cells.Count + columns - 1) / columns)));
        using var typeface = SKTypeface.FromFile(Workspace.Locate().SourcesIn("fonts", "Nunito*.ttf").First().Path);
        using var font = new SKFont(typeface, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        surface.Canvas.Clear(SKColors.SlateGray);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (left, top) = (index % columns * width, index / columns * height);
            using var image = picture.ToImage();
            surface.Canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            surface.Canvas.DrawText(caption, left + width / 2, top + height - 6, SKTextAlign.Center, font, ink);
        }
        return surface.ToPng();
    }
}
