namespace Stackory.Game.Hud;

/// <summary>Colours the scene's light to follow the game.</summary>
public sealed partial class LightController : Component;
