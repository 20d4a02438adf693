/*
 * Turns a colour's name and three hex strings into its shades and the sprites filed under that
 * name.
 */
namespace Stackory.Game.Hud;

/// <summary>One of the interface's colours, with every piece that is drawn in it.</summary>
public sealed class Hue(string name, string light, string main, string dark)
{
    /// <summary>
    /// The names are joined once, at construction: "blue" gives ui/button_blue, ui/round_blue and
    /// so on. Renaming a hue therefore means renaming its images too.
    /// </summary>
    readonly string button = $"ui/button_{name}", round = $"ui/round_{name}", ribbon = $"ui/ribbon_{name}";
    readonly string card = $"ui/card_{name}", tag = $"ui/tag_{name}", bar = $"ui/bar_fill_{name}", burst = $"ui/burst_{name}";

    public Color Light { get; } = Color.Hex(light);
    public Color Main { get; } = Color.Hex(main);
    public Color Dark { get; } = Color.Hex(dark);

    public Sprite Button => Sprite.Named(button);
    public Sprite Round => Sprite.Named(round);
    public Sprite Ribbon => Sprite.Named(ribbon);
    public Sprite Card => Sprite.Named(card);
    public Sprite Tag => Sprite.Named(tag);
    public Sprite Bar => Sprite.Named(bar);
    public Sprite Burst => Sprite.Named(burst);
}
