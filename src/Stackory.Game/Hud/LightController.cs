namespace Stackory.Game.Hud;

/// <summary>Colours the scene's light to follow the game.</summary>
public sealed partial class LightController : Component
{
    public void HoldOff() { }
    public void SpeedOn() { }
    public void SpeedOff() { }
    public void LightOn() { }
    public void EvolveLight() { }
    public void StartTapChallenge() { }

    protected override void OnCreate() => Controller.light = this;
}
