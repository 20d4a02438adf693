namespace Stackory.Game.Hud;

/// <summary>Mixes the music to follow the game.</summary>
public sealed partial class AmbientMusic : Component;
