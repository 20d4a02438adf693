namespace Stackory.Game.Hud;

/// <summary>Plays the sound effects.</summary>
public sealed partial class SoundController : Component;
