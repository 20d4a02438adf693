namespace Stackory.Game.Scene;

public sealed class ColorCorrection : Component;
