namespace Stackory.Game.Hud;

/// <summary>The main screen.</summary>
public sealed partial class UIController : Component;
