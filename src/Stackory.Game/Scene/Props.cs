namespace Stackory.Game.Scene;

/// <summary>The small things of the world that are not blocks.</summary>
public static class Props
{
    const float CoinSpin = 300;

    static readonly PerRun<Material> Shiny = new(() => new(Assets.Shader("shiny")));

    /// <summary>A model of content/scenery, coloured by its vertices.</summary>
    public static Mesh Model(string name) => Assets.Mesh($"Models/Scenery/{name}");

    /// <summary>A spinning coin, which neither flies nor pays.</summary>
    public static MeshNode Coin() => Spinning(Model("coin"), Shiny.Value);

    public static MeshNode Spinning(Mesh? mesh, Material material) => new(mesh, material) { new Rotator { speed = CoinSpin } };

    /// <summary>The shaft of light over a chest that can be tapped.</summary>
    public static MeshNode GlowBox() =>
        new(Model("glow_box"),
            new(Assets.Shader("unlit")) { Blend = Blend.Additive, Queue = Material.TransparentQueue, DoubleSided = true });

    public static Material Dust() => new(Assets.Shader("cloud"));
}
