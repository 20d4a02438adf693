namespace Stackory.Game.Floors;

/// <summary>The catalogue of the shipped game data.</summary>
public sealed partial class ResourcesController : Component
{
    public string[] GetAllTiers() => [];

    public Floor LoadFloor(string name) => new();

    public Palette GetPalette(string paletteName) => new();

    public int GetIndexByLayoutName(string layout) => 0;

    public string GetRandomPaletteForTier(int index) => "";
}
