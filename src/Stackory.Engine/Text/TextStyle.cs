namespace Stackory.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>How a text looks and how it is fitted into its box. Vary one with <c>with</c> or the short methods.</summary>
/// <param name="Font">A font's file name without its extension.</param>
/// <param name="Size">The height of one line, in canvas units.</param>
public sealed record TextStyle(string Font, float Size)
{
    /// <summary>The fonts that are asked, in order, for the characters that <see cref="Font"/> lacks.</summary>
    public IReadOnlyList<string> Fallbacks { get; init; } = [];

    public Color Color { get; init; } = Color.White;

    /// <summary>The outline's thickness as a fraction of the size, up to 0.15.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the shadow drops, as a fraction of the size.</summary>
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = Color.Black;

    public TextAlign Align { get; init; } = TextAlign.Center;
    public bool Wraps { get; init; }
    public float LineSpacing { get; init; } = 1;

    /// <summary>Extra room between letters, as a fraction of the size. Fallback fonts, whose letters may join, get none.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>How far a text that is too large for its box may shrink; 1 never shrinks it.</summary>
    public float MinScale { get; init; } = 0.5f;

    /// <summary>The set that <c>&lt;sprite=3&gt;</c> takes its sprite from.</summary>
    public SpriteSet? Sprites { get; init; }

    /// <summary>The sets that <c>&lt;sprite="name" index=3&gt;</c> can name.</summary>
    public IReadOnlyList<SpriteSet> NamedSprites { get; init; } = [];

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };

    /// <summary>The same style with its outline and shadow in another colour.</summary>
    public TextStyle Outlined(Color color) => this with { OutlineColor = color, ShadowColor = color };

    public TextStyle Left() => this with { Align = TextAlign.Left };

    public TextStyle Right() => this with { Align = TextAlign.Right };

    public TextStyle Wrapped() => this with { Wraps = true };

    public TextStyle With(SpriteSet sprites) => this with { Sprites = sprites };
}
