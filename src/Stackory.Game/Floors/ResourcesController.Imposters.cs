namespace Stackory.Game.Floors;

public sealed partial class ResourcesController
{
    /// <summary>What tells one impostor from the next. Like any skin, a missing portrait or hat is simply not shown.</summary>
    public sealed record ImposterBundle(string name, Sprite? sprite, Mesh? hat, Color color, Color glowColor);

    public readonly record struct ImposterColors(Color color, Color glow);

    public readonly ImposterBundle[] imposterBundles =
    [
        Imposter("imposter_chef", "#FF9A4D", "#FFE0A8"),
        Imposter("imposter_pirate", "#F8575F", "#FFB8B0"),
        Imposter("imposter_wizard", "#A866F5", "#E6C2FF"),
        Imposter("imposter_cowboy", "#FFD23F", "#FFF6B0"),
        Imposter("imposter_viking", "#6BD13C", "#D2FA96"),
        Imposter("imposter_king", "#FF7DBE", "#FFD0E8"),
        Imposter("imposter_sailor", "#3DAEFF", "#B0E8FF"),
        Imposter("imposter_detective", "#2FD9B8", "#B0FFEC"),
    ];

    public readonly Dictionary<string, Mesh?> imposterHats = [];
    public readonly Dictionary<string, Sprite?> imposterSprites = [];
    public readonly Dictionary<string, ImposterColors> imposterColors = [];

    static ImposterBundle Imposter(string name, string color, string glow)
    {
        var portrait = Assets.FindTexture($"Textures/Characters/{name}", Filter.Smooth);
        var hat = Assets.FindMesh($"Models/Hats/{name}");
        return new(name, portrait is null ? null : Sprite.Of(portrait), hat, Color.Hex(color), Color.Hex(glow));
    }

    void FileImposters()
    {
        foreach (var (name, sprite, hat, color, glow) in imposterBundles)
            (imposterHats[name], imposterSprites[name], imposterColors[name]) = (hat, sprite, new(color, glow));
    }
}
