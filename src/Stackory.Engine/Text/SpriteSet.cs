namespace Stackory.Engine;

/// <summary>Sprites that a text can show between its letters, by index.</summary>
public sealed class SpriteSet(string name, params string?[] sprites)
{
    public string Name => name;

    /// <summary>The name of the sprite at an index, or null where the set has none.</summary>
    public string? this[int index] => (uint)index < sprites.Length ? sprites[index] : null;
}
