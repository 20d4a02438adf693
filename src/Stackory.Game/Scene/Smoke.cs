/*
 * Poses six puffs purely from the time left, so that the ring spreads and rises within half a
 * second. Activating the node starts it afresh, and Update counts down.
 */
namespace Stackory.Game.Scene;

/// <summary>The ring of dust that a landing block throws up. It hides itself when it has blown away.</summary>
public sealed class Smoke : Node
{
    const float Lifetime = 0.5f;
    const int Puffs = 6;

    float time;

    public Smoke(Material material)
    {
        for (var i = 0; i < Puffs; i++) Add(new MeshNode(Props.Model("puff"), material) { CastsShadows = false });
    }

    protected override void OnActivate()
    {
        time = Lifetime;
        Pose();
    }

    protected override void Update()
    {
        time -= Clock.Delta;
        if (time > 0) Pose();
        else Active = false;
    }

    void Pose()
    {
        var left = time / Lifetime;
        // Fast at first, then slowing: at half time left is 0.5 and spread already 0.75.
        var spread = 1 - left * left;
        for (var i = 0; i < Puffs; i++)
        {
            var (puff, isLarge) = (Children[i], i % 2 == 0);
            puff.LocalRotation = Quat.Euler(spread * -70, i * 360f / Puffs + 20, 0);
            puff.LocalPosition =
                Quat.Euler(0, i * 360f / Puffs, 0) * new Vec3(0, 0.3f + spread * (isLarge ? 0.9f : 0.5f), 0.6f + spread * 0.9f);
            // The sine runs from 0 to pi, so a puff is largest a quarter of the way through.
            puff.UniformScale = MathF.Sin(MathF.Sqrt(1 - left) * MathF.PI) * (isLarge ? 1 : 0.7f);
        }
    }
}
