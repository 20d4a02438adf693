/*
 * Add sets the scale to 1.2, and Update lowers it by Clock.Delta each frame down to 1.
 */
namespace Stackory.Game.Hud;

/// <summary>Swells its node for a moment.</summary>
public sealed class Scaler : Component
{
    const float Swollen = 1.2f;

    float scale = 1;

    public void Add() => scale = Swollen;

    protected override void Update()
    {
        if (scale > 1) Node.UniformScale = scale = MathF.Max(1, scale - Clock.Delta);
    }
}
