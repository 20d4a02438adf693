namespace Stackory.Game.Hud;

/// <summary>Makes its node swell at once and shrink back in a fifth of a second.</summary>
public sealed class Scaler : Component
{
    float scale = 1;

    public void Add() => scale = 1.2f;

    protected override void Update()
    {
        if (scale > 1) Node.UniformScale = scale = MathF.Max(1, scale - Clock.Delta);
    }
}
