namespace Stackory.Game.Actors;

/// <summary>A walker: somebody who lives on the floor under construction, and may be one of the player's characters.</summary>
public sealed partial class Npc(Puppet puppet, NpcController controller) : Component
{
    /// <summary>The speed at which the walking clips were made to play.</summary>
    const float defaultSpeed = 1.6f;

    /// <summary>On floors no higher than this, the ceiling comes down on an impostor's hat.</summary>
    const int LowFloorHeight = 3, LowCeilingRow = 4;

    public enum NpcType { HUMAN, CAT, COW, IMPOSTER }

    /// <summary>An amount of the resource of one floor type.</summary>
    public readonly record struct NpcProfit(int index, double count);

    public readonly Puppet puppet = puppet;
    public readonly Bounce bounce = puppet.Add(new Bounce());

    /// <summary>What the walker brings when it lands.</summary>
    public NpcProfit profit;

    /// <summary>The number of the floor that the walker belongs to.</summary>
    public int level;

    public Func<int, int, int, Door?> GetAsDoor = static (_, _, _) => null;

    readonly MeshNode? imposterHat = puppet.Type == NpcType.IMPOSTER ? puppet.Part("hat") : null;
    MeshNode? glow;
    float speed;

    public NpcType type => puppet.Type;

    public Character? character { get; private set; }

    /// <summary>A character glows instead of casting a shadow, but an impostor tries not to stand out.</summary>
    public void SetCharacter(Character? character)
    {
        this.character = character;
        var glows = character is not null && type != NpcType.IMPOSTER;
        if (glows) glow ??= Node.Add(new GlowSphere { LocalScale = new(3, type == NpcType.CAT ? 1.5f : 3, 3) });
        glow?.Active = glows;
        SetShadows(!glows);
    }

    public void SetShadows(bool enable) => puppet.SetShadows(enable);

    /// <summary>Wipes the traces of the last floor, and asks for the first path on a new one.</summary>
    public void Reset(WalkArea area)
    {
        Node.KillTweens();
        Node.SetLayerOfTree(Layers.Default);
        (Node.LocalRotation, Node.LocalScale, Enabled) = (Quat.Euler(0, Node.LocalAngles.Y, 0), Vec3.One, true);
        imposterHat?.Active = true;
        this.area = area;
        CreateNewPath(Vec2.Round(Place), rest: 0);
    }

    protected override void OnFirstFrame()
    {
        speed = type switch
        {
            NpcType.IMPOSTER => Rng.Range(2f, 3f),
            NpcType.COW => Rng.Range(0.8f, 1.2f),
            _ => Rng.Range(1.4f, 2.5f),
        };
        puppet.Speed = (type == NpcType.IMPOSTER ? 0.7f : 1) * speed / defaultSpeed;
    }

    protected override void Update()
    {
        if (isWalk) Walk();
        else Rest();
        CheckImposterHat();
    }

    void CheckImposterHat()
    {
        if (imposterHat is null || Controller.map.cur.size.Y > LowFloorHeight) return;

        var (x, z) = ((int)(Place.X + 0.5f), (int)(Place.Y + 0.5f));
        imposterHat.Active = !(Footprint.Contains(x, z) && Controller.sequence.cubes[x, LowCeilingRow, z].Exists);
    }
}
