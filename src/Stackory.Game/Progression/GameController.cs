namespace Stackory.Game.Progression;

/// <summary>Owns the game state and opens its locations.</summary>
public sealed partial class GameController : Component;
