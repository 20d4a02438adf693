namespace Stackory.Game.Floors;

/// <summary>Materials that differ only in their texture, made when first asked for and then shared.</summary>
static class MaterialCache
{
    /// <summary>A copy of the template that shows the texture of this name in the folder, or none if it is missing.</summary>
    public static Material Dressed(this Dictionary<string, Material> cache, string name, Material template, string folder)
    {
        if (cache.TryGetValue(name, out var material)) return material;
        material = template.Copy();
        material.MainTexture = Assets.FindTexture(folder + name);
        return cache[name] = material;
    }
}
