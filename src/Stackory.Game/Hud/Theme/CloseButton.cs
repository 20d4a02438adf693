namespace Stackory.Game.Hud;

/// <summary>The red cross. Unless it is placed otherwise, it sits on its parent's top right corner.</summary>
public sealed class CloseButton : Button
{
    public CloseButton(out Button self) : base(out self, "ui/close")
    {
        this.At(Anchor.TopRight, -30, -30);
        OnBack = Click;
    }
}
