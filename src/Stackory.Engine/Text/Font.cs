/*
 * Serves one font file through two libraries: HarfBuzz looks up characters and shapes buffers, and
 * Skia supplies outlines. Named keeps each loaded font by name, so later calls share the instance
 * that Shaper and GlyphAtlas compare by reference.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Stackory.Engine;

/// <summary>A font file: which characters it has, how they join, and the outlines of its glyphs.</summary>
sealed class Font
{
    static readonly PerRun<Dictionary<string, Font>> Known = new(() => []);

    readonly HarfBuzzSharp.Font shaper;
    readonly Lazy<SKTypeface> typeface;

    Font(byte[] file)
    {
        // The garbage collector must not move the array while its address is read. Duplicate gives
        // the blob its own copy, so the pin can go at once.
        var pin = GCHandle.Alloc(file, GCHandleType.Pinned);
        using var blob = new Blob(pin.AddrOfPinnedObject(), file.Length, MemoryMode.Duplicate);
        pin.Free();

        var face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        shaper = new(face);
        shaper.SetFunctionsOpenType();
        // Put off until the first outline, as shaping and measuring need only HarfBuzz.
        typeface = new(() => SKTypeface.FromData(SKData.CreateCopy(file)));
    }

    public int UnitsPerEm { get; }

    public static Font Named(string name) => Known.Value.TryGetValue(name, out var font)
        ? font
        : Known.Value[name] = Host.Current.Assets.Load($"Fonts/{name}", ".ttf", static file => new Font(file));

    public bool Has(int code) => shaper.TryGetNominalGlyph(code, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer);

    /// <summary>A glyph's outline around its origin, with y falling downward.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        using var font = new SKFont(typeface.Value, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }
}
