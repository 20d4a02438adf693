namespace Stackory.Game.Hud;

/// <summary>The colours, panels and text styles that every screen is built from.</summary>
public static class Theme
{
    /// <summary>Outlines, and text on light panels.</summary>
    public static readonly Color Ink = Color.Hex("#2A1F4E");
    public static readonly Color Muted = Color.Hex("#8A6F55");
    public static readonly Color Cream = Color.Hex("#FFF6E2");
    public static readonly Color Sand = Color.Hex("#F0DDBA");
    public static readonly Color Night = Color.Hex("#33306E");
    public static readonly Color Dimmer = Color.Hex("#1A1440B3");
    public static readonly Color Gold = Color.Hex("#FFE14D");

    public static readonly Hue Blue = new("blue", "#7FDBFF", "#2BA4FF", "#1668CF");
    public static readonly Hue Green = new("green", "#B4F55A", "#58CC2B", "#2E8F25");
    public static readonly Hue Orange = new("orange", "#FFC75A", "#FF9321", "#CF5A12");
    public static readonly Hue Purple = new("purple", "#DDA0FF", "#A658F5", "#6E33C2");
    public static readonly Hue Red = new("red", "#FF948A", "#F8474F", "#B72340");
    public static readonly Hue Yellow = new("yellow", "#FFF28A", "#FFD029", "#DB8E0E");
    public static readonly Hue Grey = new("grey", "#DDE2EE", "#A9B1C7", "#717A99");
    public static readonly Hue Teal = new("teal", "#8CFFE4", "#1FD6B2", "#0E9488");
    public static readonly Hue Pink = new("pink", "#FFB3DC", "#FF6BB5", "#C93585");

    static readonly string[] ScriptFonts =
        ["NotoSansArabic-Bold", "NotoSansHebrew-Bold", "NotoSansDevanagari-Bold", "NotoSansThai-Bold"];

    /// <summary>One line of heavy dark letters, for names and figures on light panels.</summary>
    public static readonly TextStyle Strong = new("Nunito-Black", 42)
    {
        Color = Ink,
        Fallbacks = ScriptFonts,
        Sprites = InlineSprites.General,
        NamedSprites = InlineSprites.Named,
    };

    /// <summary>Sentences on light panels.</summary>
    public static readonly TextStyle Body = Strong with { Font = "Nunito-Bold", Wraps = true };

    /// <summary>Sentences on dark panels.</summary>
    public static readonly TextStyle BodyOnDark = Body with { Color = Cream };

    /// <summary>Heavy white letters with a dark outline, which read on anything: buttons, counters, text over the scene.</summary>
    public static readonly TextStyle Caption = Strong.Outlined(Ink) with
    {
        Size = 46,
        Color = Color.White,
        Outline = 0.1f,
        Shadow = 0.07f,
        LetterSpacing = 0.018f,
    };

    public static readonly TextStyle Small = Caption with { Size = 32, Outline = 0.12f };
    public static readonly TextStyle Title = Caption with { Size = 64, Outline = 0.095f };
    public static readonly TextStyle Banner = Caption with { Size = 110, Outline = 0.09f };

    /// <summary>A reward or a sum that is the point of its screen.</summary>
    public static readonly TextStyle Amount = Caption with { Size = 88, Color = Gold, Outline = 0.095f };

    public static Sprite Panel => Sprite.Named("ui/panel");
    public static Sprite DarkPanel => Sprite.Named("ui/panel_dark");
    public static Sprite Inset => Sprite.Named("ui/panel_inset");
    public static Sprite DarkInset => Sprite.Named("ui/panel_inset_dark");
    public static Sprite Card => Sprite.Named("ui/card");
    public static Sprite Pill => Sprite.Named("ui/pill");
}
