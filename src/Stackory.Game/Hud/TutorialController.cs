namespace Stackory.Game.Hud;

/// <summary>The dialog stage, on which the tutorial and the bonus scenes play.</summary>
public sealed partial class TutorialController : Component;
