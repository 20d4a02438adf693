/*
 * Gives each impostor its jelly colours and its portrait from a single table: the keys of
 * imposterColors name the characters, and a new controller makes one sprite for each key.
 */
namespace Stackory.Game.Floors;

public sealed partial class ResourcesController
{
    public readonly record struct ImposterColors(Color color, Color glow);

    /// <summary>The jelly of each impostor. Its hat is part of its outfit.</summary>
    public static readonly IReadOnlyDictionary<string, ImposterColors> imposterColors = new Dictionary<string, ImposterColors>
    {
        ["imposter_chef"] = Jelly("#FF9A4D", "#FFE0A8"),
        ["imposter_pirate"] = Jelly("#F8575F", "#FFB8B0"),
        ["imposter_wizard"] = Jelly("#A866F5", "#E6C2FF"),
        ["imposter_cowboy"] = Jelly("#FFD23F", "#FFF6B0"),
        ["imposter_viking"] = Jelly("#6BD13C", "#D2FA96"),
        ["imposter_king"] = Jelly("#FF7DBE", "#FFD0E8"),
        ["imposter_sailor"] = Jelly("#3DAEFF", "#B0E8FF"),
        ["imposter_detective"] = Jelly("#2FD9B8", "#B0FFEC"),
    };

    /// <summary>
    /// A name added to the colours therefore needs a texture of the same name under
    /// Textures/Characters, which is requested as the controller is constructed, not at first use.
    /// </summary>
    public readonly Dictionary<string, Sprite> imposterSprites = imposterColors.Keys.ToDictionary(name => name, GetPortrait);

    public static Sprite GetPortrait(string character) =>
        Sprite.Of(Assets.Texture($"Textures/Characters/{character}", Filter.Smooth));

    static ImposterColors Jelly(string color, string glow) => new(Color.Hex(color), Color.Hex(glow));
}
