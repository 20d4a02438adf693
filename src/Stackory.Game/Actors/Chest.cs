namespace Stackory.Game.Actors;

/// <summary>A chest that rattles until it is opened. Like the furniture it stands among, it faces -x.</summary>
public sealed class Chest : Figure
{
    public const string Open = "Open", FastOpen = "FastOpen", Golden = "golden_chest";

    const string Folder = "Figures/chest", ChestIdleStart = "ChestIdleStart";

    /// <summary>Wider than the model, which is small under a finger.</summary>
    static readonly Bounds Reach = Bounds.Around(Vec3.Up * 0.6f, new(2));

    /// <summary>Found by the chest's name: its path would be a new string for every chest that drops.</summary>
    static readonly PerRun<Dictionary<string, Outfit>> Outfits = new(() => []);

    public Chest(string name, Material material) : base(Rig.Load(Folder))
    {
        Name = name;
        Wear(OutfitOf(name), material);
        Signalled += static signal =>
        {
            if (signal == ChestIdleStart) Controller.sound.PlayChestShaking();
        };
        if (name == Golden) Add(new Clickable(Reach)).Clicked += AskAgain;
    }

    /// <summary>Reads what a chest of this name is made of, unless it has been read already.</summary>
    public static void Preload(string name)
    {
        Rig.Load(Folder);
        OutfitOf(name);
    }

    static Outfit OutfitOf(string name)
    {
        if (!Outfits.Value.TryGetValue(name, out var outfit)) Outfits.Value[name] = outfit = Outfit.Load($"{Folder}/{name}");
        return outfit;
    }

    /// <summary>Brings back the scene of a golden chest that was refused. It then takes no clicks until refused again.</summary>
    void AskAgain()
    {
        if (Layer != Layers.BonusChest) return;

        SetLayerOfTree(Layers.Default);
        Controller.levels.ShowBonus(this, Golden);
    }
}
