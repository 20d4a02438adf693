/*
 * Holds three materials made from the block shader and picks between them for each block. For
 * gives see-through blocks the blended material and the others the opaque one, while paintings
 * have a material with their own atlas. Location and quality are shader keywords, switched on all
 * three together.
 */
namespace Stackory.Game.Scene;

/// <summary>The materials of the tower, in the light of the open location.</summary>
public sealed class BlockMaterials
{
    public const int PaintingsCount = 16;

    public readonly Material main = Create("blocks"), painting = Create("paintings"), translucent = Create("blocks");

    /// <summary>
    /// It shares the atlas of main and differs only in being blended and drawn in the transparent
    /// queue.
    /// </summary>
    public BlockMaterials() => (translucent.Blend, translucent.Queue) = (Blend.Alpha, Material.TransparentQueue);

    /// <summary>Windows, and the doors, whose panes are of the same glass.</summary>
    public static bool IsSeeThrough(MeshBlock block) => block.group is BlockGroup.TRANSLUCENT or BlockGroup.DOOR;

    public Material For(MeshBlock block) => IsSeeThrough(block) ? translucent : main;

    public void SetLocation(bool isMoon) => Switch("MOON", isMoon);

    public void SetQuality(bool isHigh) => Switch("HAS_SHADOWS", isHigh);

    static Material Create(string atlas)
    {
        var material = new Material(Assets.Shader("block")) { MainTexture = Assets.Texture($"Textures/{atlas}") };
        // The tile count must match the atlas, or texture coordinates would land on the wrong
        // tiles.
        material.Set("_Tiles", atlas == "blocks" ? TextureCoordinates.TilesPerSide : PaintingCreator.TilesPerSide);
        return material;
    }

    void Switch(string keyword, bool isOn)
    {
        foreach (var material in (ReadOnlySpan<Material>)[main, painting, translucent]) material.SetKeyword(keyword, isOn);
    }
}
