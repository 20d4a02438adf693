namespace Stackory.Game.Foundation;

/// <summary>The texts of the player's language.</summary>
public sealed partial class Localization : Component;
