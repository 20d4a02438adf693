/*
 * Poses a figure by running its rig to the moment that the .rig file names, and merges the
 * outfit's meshes into one. That mesh is rendered to an image, which is stamped in ink around a
 * circle and then drawn once more in its own colours on top.
 */
using SkiaSharp;
using Stackory.Content.Art;

namespace Stackory.Content.Figures;

/// <summary>Draws a character for the menus: posed, turned a little aside, and outlined like the interface's icons.</summary>
static class Portrait
{
    const int Size = 256, OutlineWidth = 5, OutlineStamps = 24;
    const float Yaw = 163, Pitch = 8;

    static readonly SKColor Ink = new(0x30, 0x2B, 0x45);

    /// <summary>Returns a PNG file.</summary>
    public static byte[] Draw(string name, RigSource source, Outfit outfit, Picture texture)
    {
        using var image = Preview.Draw(Posed(name, source, outfit), texture, Size, Yaw, Pitch).ToImage();
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        // SrcIn keeps the image's alpha but takes the ink's colour, which makes each stamp a flat
        // silhouette.
        using var silhouette = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; i < OutlineStamps; i++)
        {
            // Stamps lie 15 degrees apart, 5 pixels out: stamp 6 is shifted by (0, 5).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            surface.Canvas.DrawImage(
                image, cos * OutlineWidth, sin * OutlineWidth, new SKSamplingOptions(SKFilterMode.Linear), ink);
        }
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return surface.ToPng();
    }

    static Mesh Posed(string name, RigSource source, Outfit outfit)
    {
        var figure = new Figure(source.Rig);
        // The trigger comes first, so that the time then advanced counts towards the clip it
        // starts.
        figure.Trigger(source.Portrait.Trigger);
        figure.Advance(source.Portrait.Seconds);

        var whole = new Mesh();
        foreach (var (part, mesh) in figure.Parts.Zip(outfit.Meshes))
        {
            if (mesh is null) continue;
            // Marks where this part's vertices begin, so that the jelly colour leaves the parts
            // already merged alone.
            var first = whole.Vertices.Length;
            whole.Append(mesh, part.ToWorld);
            if (Puppet.IsJelly(part) && ResourcesController.imposterColors.TryGetValue(name, out var jelly))
                foreach (ref var vertex in whole.Edit()[first..]) vertex.Color = jelly.color.Packed;
        }
        return whole;
    }
}
