/*
 * Registers itself as Controller.ambient when created, so callers have a target; its music methods
 * have empty bodies, so calling them changes nothing and needs no order.
 */
namespace Stackory.Game.Hud;

/// <summary>Mixes the music to follow the game.</summary>
public sealed partial class AmbientMusic : Component
{
    public void SetTap(bool enabled) { }
    public void SpeedOn() { }
    public void SpeedOff() { }
    public void TurnLocationMusic(int index) { }
    public void TurnDown() { }
    public void TurnUp() { }
    public void SetMusic(bool enabled) { }
    public void HoldOn() { }
    public void HoldOff() { }

    protected override void OnCreate() => Controller.ambient = this;
}
