namespace Stackory.Engine;

public partial class Label
{
    // As fractions of the text's size. A sprite is centred on the capitals.
    const float SpriteSide = 1.15f, SpriteRise = 0.35f;

    // Room for the soft edge in a small window, in canvas units.
    const float Fringe = 2.5f;

    protected internal override void Draw(Painter painter)
    {
        if (length == 0 || Color.A <= 0 || !painter.Shows(ToScreen(TextRect.Inset(-style.Size / 2)))) return;

        // The dark layers lie under the letters too, so they fade sooner, or a fading text would turn muddy.
        var fade = new Color(1, 1, 1, Color.A * Color.A * painter.Alpha);
        if (style.Shadow > 0) DrawGlyphs(painter, style.ShadowColor * fade, style.Outline, style.Shadow);
        if (style.Outline > 0) DrawGlyphs(painter, style.OutlineColor * fade, style.Outline, drop: 0);
        DrawGlyphs(painter, color: null, thickness: 0, drop: 0);
        DrawSprites(painter);
    }

    // Each layer is drawn for the whole text in turn, so that no letter's outline covers its neighbour.
    void DrawGlyphs(Painter painter, Color? color, float thickness, float drop)
    {
        var (corner, zoom) = (Rect.Min, painter.Zoom);
        foreach (var glyph in layout.Glyphs)
        {
            ref readonly var letter = ref layout.Letters[glyph.Letter];
            if (letter.Font is not { } font || glyph.Letter >= VisibleCharacters) continue;

            var size = letter.Size * layout.Scale;
            var cell = painter.Glyphs.Find(font, glyph.Index).Trimmed(thickness + Fringe / (size * zoom));
            var origin = corner + glyph.Origin - new Vec2(0, drop * size);
            var quad = new Rect(origin + cell.Bounds.Min * size, origin + cell.Bounds.Max * size);
            var field = new Vec4(0.5f - thickness / GlyphAtlas.Range, GlyphAtlas.Range * size * zoom, 0, 0);
            painter.Quad(painter.Glyphs, quad, cell.Uv, color ?? ColorOf(letter), Paint.Glyph, field);
        }
    }

    void DrawSprites(Painter painter)
    {
        foreach (var glyph in layout.Glyphs)
        {
            ref readonly var letter = ref layout.Letters[glyph.Letter];
            if (letter.Sprite is not { } name || glyph.Letter >= VisibleCharacters) continue;

            var (sprite, size) = (Sprite.Named(name), letter.Size * layout.Scale);
            var center = Rect.Min + glyph.Origin + new Vec2(Shaper.SpriteAdvance / 2, SpriteRise) * size;
            var color = letter.IsTinted ? ColorOf(letter) : Color.White.WithAlpha(Color.A);
            painter.Sprite(sprite, center, sprite.SizeWithin(new(SpriteSide * size)), color);
        }
    }

    Color ColorOf(in Letter letter) => letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
}
