namespace Stackory.Game.Hud;

/// <summary>A halo of rays that turns for as long as it shows.</summary>
public sealed class Rays(float degreesPerSecond) : Image("fx/rays")
{
    protected override void Update() => Rotate(new(0, 0, degreesPerSecond * Clock.Delta));
}
