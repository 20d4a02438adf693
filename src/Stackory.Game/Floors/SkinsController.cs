namespace Stackory.Game.Floors;

/// <summary>The skins that walkers wear.</summary>
public sealed partial class SkinsController : Component;
