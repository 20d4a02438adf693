namespace Stackory.Game.Scene;

/// <summary>The small things of the world that are not blocks.</summary>
public static class Props
{
    const float CoinSpin = 300;
    const string Models = "Models/Scenery/";

    static readonly PerRun<Material> Shiny = new(() => new(Assets.Shader("shiny")));

    // Every chest's glow is the same: none is ever coloured or faded on its own.
    static readonly PerRun<Material> Glow = new(() =>
        new(Assets.Shader("unlit")) { Blend = Blend.Additive, Queue = Material.TransparentQueue, DoubleSided = true });

    /// <summary>A model of content/scenery, coloured by its vertices.</summary>
    public static Mesh Model(string name) => Assets.Mesh(Models + name);

    /// <summary>A spinning coin, which neither flies nor pays.</summary>
    public static MeshNode Coin() => Spinning(Assets.Mesh(Models + "coin"), Shiny.Value);

    public static MeshNode Spinning(Mesh? mesh, Material material) => new(mesh, material) { new Rotator { speed = CoinSpin } };

    /// <summary>The shaft of light over a chest that can be tapped.</summary>
    public static MeshNode GlowBox() => new(Assets.Mesh(Models + "glow_box"), Glow.Value);

    public static Material Dust() => new(Assets.Shader("cloud"));
}
