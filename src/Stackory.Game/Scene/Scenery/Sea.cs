namespace Stackory.Game.Scene;

/// <summary>The water of the Earth, and the clouds that drift over it.</summary>
public sealed class Sea : MeshNode
{
    /// <summary>The keyword of the second layer of waves.</summary>
    public const string Ripples = "RIPPLES";

    /// <summary>How far the water reaches from its middle.</summary>
    public const float Reach = 9000;

    const float CloudDegreesPerSecond = 0.25f;

    /// <summary>How near the history view's camera the clouds begin to thin out.</summary>
    const float ClearingDistance = 45;

    /// <summary>As long as the camera takes to move out to the view and back.</summary>
    const float ClearingTime = 1;

    readonly Material vapour = new(Assets.Shader("cloud")) { Queue = 2020 };
    float clearing;

    public Sea() : base(Props.Model("sea"), NewMaterial(queue: 2500))
    {
        CastsShadows = false;
        Material?.SetKeyword("SEA", true);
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

    /// <summary>
    /// The history view's camera circles farther out than the one of play, through the clouds over the sea: those about it
    /// thin out, or the one it passed through would fill the screen.
    /// </summary>
    public void ClearAroundCamera(bool isClear)
    {
        this.KillTweens();
        this.TweenValue(() => clearing, SetClearing, isClear ? ClearingDistance : 0, ClearingTime);
    }

    // Clouds that are not clearing need not carry their place in the world to each of their pixels.
    void SetClearing(float distance)
    {
        vapour.Set("_Clearing", clearing = distance);
        vapour.SetKeyword("CLEARING", distance > 0);
    }
}
