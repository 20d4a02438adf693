namespace Stackory.Game.Actors;

/// <summary>A person, cat, cow or impostor, standing on its origin and facing forward. It needs a skin to be seen.</summary>
public sealed class Puppet(Npc.NpcType type) : Figure(Rig.Load(FolderOf(type)))
{
    public const string Idle = "Idle", Walking = "Walking", Sitting = "Sitting", Cheer = "Cheer";

    /// <summary>The teacher's gestures, during which she talks.</summary>
    public const string TutorAddToQueue = "TutorAddToQueue", TutorTap = "TutorTap", TutorFastUpgrade = "TutorFastUpgrade",
        TutorQueue = "TutorQueue", WatchAd = "WatchAd";

    /// <summary>The end of the teacher's talking, and of her gesture too.</summary>
    public const string ShutUp = "ShutUp", ActionsNothing = "ActionsNothing";

    public Npc.NpcType Type => type;

    public static Puppet Of(CharacterInfo character)
    {
        var puppet = new Puppet(TypeOf(character));
        puppet.SetSkin(character.name);
        return puppet;
    }

    public static Npc.NpcType TypeOf(CharacterInfo? character) => character?.mesh switch
    {
        "cat" => Npc.NpcType.CAT,
        "imposter" => Npc.NpcType.IMPOSTER,
        _ => Npc.NpcType.HUMAN,
    };

    /// <summary>Whether a part of an impostor is the creature itself, and not its disguise.</summary>
    public static bool IsJelly(MeshNode part) => part.Name.StartsWith("jelly", StringComparison.Ordinal);

    /// <summary>Dresses the figure; an impostor's name gives it both its hat and its colour.</summary>
    public void SetSkin(string name)
    {
        Wear(Controller.skins.GetOutfit(name, type), Controller.skins.GetSkin(name, type));
        if (type != Npc.NpcType.IMPOSTER) return;

        for (var i = 0; i < Parts.Count; i++)
            if (IsJelly(Parts[i])) Parts[i].Material = Controller.skins.GetImposterSkin(name);
    }

    public static string FolderOf(Npc.NpcType type) => type switch
    {
        Npc.NpcType.CAT => "Figures/cat",
        Npc.NpcType.COW => "Figures/cow",
        Npc.NpcType.IMPOSTER => "Figures/imposter",
        _ => "Figures/human",
    };
}
