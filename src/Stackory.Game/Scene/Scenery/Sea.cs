namespace Stackory.Game.Scene;

/// <summary>The water of the Earth, and the clouds that drift over it.</summary>
public sealed class Sea : MeshNode
{
    /// <summary>The keyword of the second layer of waves.</summary>
    public const string Ripples = "RIPPLES";

    const float CloudDegreesPerSecond = 0.25f;

    public Sea() : base(Props.Model("sea"), NewMaterial(queue: 2500))
    {
        CastsShadows = false;
        Material?.SetKeyword("SEA", true);
        var vapour = new Material(Assets.Shader("cloud")) { Queue = 2020 };
        var clouds = Add(new MeshNode(Props.Model("clouds"), vapour) { CastsShadows = false });
        clouds.Add(new Rotator { speed = CloudDegreesPerSecond });
    }

    /// <summary>The sea and the land share a shader, so that a shore fades into the water without a seam.</summary>
    public static Material NewMaterial(int queue) => new(Assets.Shader("terrain"))
    {
        Queue = queue,
        MainTexture = Tiling("grain", Filter.Crisp),
        Textures = { ["_Waves"] = Tiling("waves", Filter.Smooth) },
    };

    public static Texture Tiling(string name, Filter filter)
    {
        var texture = Assets.Texture($"Textures/Scenery/{name}", filter);
        texture.Repeats = true;
        return texture;
    }

    public void SetQuality(bool isHigh) => Material?.SetKeyword(Ripples, isHigh);
}
