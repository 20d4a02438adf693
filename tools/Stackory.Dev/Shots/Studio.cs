using SkiaSharp;
using Stackory.Content.Art;

namespace Stackory.Dev;

/// <summary>Takes one group's pictures of the running game.</summary>
public sealed class Studio(OffscreenCamera camera, string folder, string group)
{
    /// <summary>Those in which screens with text are wanted.</summary>
    public required IReadOnlyList<string> Languages { get; init; }

    public int Count { get; private set; }

    /// <summary>Saves the frame last stepped as "group-name.png".</summary>
    public void Save(string name)
    {
        using var picture = Capture();
        Save(name, picture);
    }

    public SKBitmap Capture() => camera.Capture(Host.Current);

    /// <summary>Draws the frame last stepped again and again, as a window shows a game that stands still.</summary>
    public void Draw(int times)
    {
        for (var i = 0; i < times; i++) camera.Draw(Host.Current);
    }

    /// <summary>
    /// Saves pictures of one size side by side, scaled to a width, and disposes of them. Each may have a caption, written at
    /// its top.
    /// </summary>
    public void SaveSheet(
        string name, IReadOnlyList<SKBitmap> pictures, int columns, int cellWidth = 300, IReadOnlyList<string>? captions = null)
    {
        const float CaptionSize = 22;
        var cellHeight = cellWidth * pictures[0].Height / pictures[0].Width;
        using var sheet = new SKBitmap(columns * cellWidth, (pictures.Count + columns - 1) / columns * cellHeight);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Content.Workspace.Locate().SourcesIn("fonts", "Nunito*.ttf").First().Path);
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shade = new SKPaint { Color = SKColors.Black.WithAlpha(150) };
        canvas.Clear(SKColors.Black);
        foreach (var (i, picture) in pictures.Index())
        {
            using var image = SKImage.FromBitmap(picture);
            var cell = SKRect.Create(i % columns * cellWidth, i / columns * cellHeight, cellWidth, cellHeight);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            picture.Dispose();
            if (captions?.ElementAtOrDefault(i) is not { } caption) continue;
            canvas.DrawRect(SKRect.Create(cell.Left, cell.Top, cell.Width, CaptionSize * 1.5f), shade);
            canvas.DrawText(caption, cell.MidX, cell.Top + CaptionSize * 1.1f, SKTextAlign.Center, font, ink);
        }
        Save(name, sheet);
    }

    void Save(string name, SKBitmap picture)
    {
        File.WriteAllBytes(Path.Combine(folder, $"{group}-{name}.png"), picture.ToPng());
        Count++;
    }
}
