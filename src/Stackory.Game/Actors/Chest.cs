namespace Stackory.Game.Actors;

/// <summary>A chest that rattles until it is opened. Like the furniture it stands among, it faces -x.</summary>
public sealed class Chest : Figure
{
    public const string Open = "Open", FastOpen = "FastOpen", Golden = "golden_chest";

    const string Folder = "Figures/chest", ChestIdleStart = "ChestIdleStart";

    public Chest(string name, Material material) : base(Rig.Load(Folder))
    {
        Name = name;
        Wear(Outfit.Load($"{Folder}/{name}"), material);
        Signalled += static signal =>
        {
            if (signal == ChestIdleStart) Controller.sound.PlayChestShaking();
        };
    }

    /// <summary>Asks for the scene of a golden chest that was refused, and takes no more taps unless it is refused again.</summary>
    public void Click()
    {
        if (Layer != Layers.BonusChest) return;

        SetLayerOfTree(Layers.Default);
        Controller.levels.ShowBonus(this, Golden);
    }

    protected override void OnActivate() => Controller.mesh.clickable.Add(this);

    protected override void OnDeactivate() => Controller.mesh.clickable.Remove(this);
}
