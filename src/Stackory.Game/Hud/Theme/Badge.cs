namespace Stackory.Game.Hud;

/// <summary>A red exclamation mark on its parent's top right corner.</summary>
public sealed class Badge : Image
{
    public Badge(out Badge self) : base("ui/alert") => self = this.At(Anchor.TopRight, -16, -16).Sized(64);
}
