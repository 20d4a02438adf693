namespace Stackory.Game.Actors;

/// <summary>Makes a small chest tappable.</summary>
public sealed partial class BonusChest : Component
{
    public Node? glow, coin;
    public int ceilY;
    public bool isOpened;

    public void OpenChest() => isOpened = true;

    protected override void OnActivate() => Controller.mesh.clickable.Add(Node);

    protected override void OnDeactivate() => Controller.mesh.clickable.Remove(Node);
}
