/*
 * Receives the game's calls for sound effects, and registers itself as Controller.sound when
 * created. The play methods and SetSoundsEnabled have empty bodies here, so a call returns at once
 * and changes no state, whatever its arguments, a null material included. They return nothing, and
 * callers such as the menus go straight on.
 */
namespace Stackory.Game.Hud;

/// <summary>Plays the sound effects.</summary>
public sealed partial class SoundController : Component
{
    public void PlayAddToQueue() { }
    public void PlaySettings() { }
    public void Play(Enums.DoorSound sound) { }
    public void PlayClipForMaterial(string? material, float pitch, Vec3 position) { }
    public void PlayFloorBuilt() { }
    public void PlayOpenMenu() { }
    public void PlayCloseMenu() { }
    public void PlayUpgrade(bool isEvolve) { }
    public void PlayBigUnlock() { }
    public void PlayInactiveButton() { }
    public void PlayEmpty() { }
    public void PlayChestShaking() { }
    public void PlayGoldenChestOpen() { }
    public void PlayGoldenChestReveal() { }
    public void PlayTv() { }
    public void PlayDroneTap() { }
    public void PlayChestOpen() { }
    public void PlayPhotoShoot() { }
    public void PlayCollectReward() { }
    public void PlayTapChallengeStart() { }
    public void PlayTapChallengeWin() { }
    public void PlayTapChallengeFail() { }
    public void PlayMissionCompleted() { }
    public void PlayImposters() { }
    public void PlayTaDa() { }
    public void PlayWheelRotation() { }
    public void SetSoundsEnabled(bool enabled) { }

    /// <summary>
    /// An instance created later takes the place of this one.
    /// </summary>
    protected override void OnCreate() => Controller.sound = this;
}
