namespace Stackory.Game.Actors;

/// <summary>The stage's double of a floor's portal: a ring of pedestals to fill with orbs, and the gate that then opens.</summary>
public sealed class Portal : Node
{
    const int MostOrbs = 12;
    const float AnchorShareOfGate = 0.2f;

    readonly FloorObject anchor;
    readonly MeshNode gate;
    readonly List<MeshNode> pedestals, orbs = [];

    /// <summary>Orbs and the open gate shine by themselves.</summary>
    readonly Material shining = new(Assets.Shader("unlit")) { MainTexture = Assets.Texture("Textures/blocks") };

    public Portal(IEnumerable<Node> frames, Node anchor)
    {
        this.anchor = FloorObject.Pooled(anchor);
        pedestals = [.. frames.Where(frame => frame != anchor).Select(Double)];
        gate = Double(anchor);
    }

    public Vec3 Centre => gate.Position;

    public int Filled => orbs.Count;

    public int Goal => Math.Min(pedestals.Count, MostOrbs);

    /// <summary>Drops an orb onto the next pedestal.</summary>
    public Bounce AddOrb()
    {
        var orb = Double(pedestals[Filled]);
        (orb.Mesh, orb.Material) = (ModelOf("frame_eye"), shining);
        orbs.Add(orb);
        var drop = orb.Add(new Bounce());
        drop.Fall(isFalling: false, 0, notify: false);
        return drop;
    }

    /// <summary>Lets the gate swell and whirl until it fills the ring.</summary>
    public void Kindle(float seconds)
    {
        (gate.Mesh, gate.Material, gate.UniformScale) = (ModelOf("portal_open"), shining, AnchorShareOfGate);
        gate.TweenScale(1, seconds * 0.7f).Eased(Ease.OutCubic);
        gate.TweenRotateBy(new(0, 180, 0), seconds);
    }

    /// <summary>Opens the real gate, and lets the ring sink into the dark so that whoever comes out stands clear of it.</summary>
    public void Open()
    {
        Active = false;
        LeaveOrbs();
        if (anchor is { Stands: true, Node: MeshNode centre }) (centre.Mesh, centre.Material) = (ModelOf("portal_open"), shining);
    }

    public void HandBack()
    {
        if (Active) LeaveOrbs();
        Destroy();
    }

    /// <summary>Leaves the orbs to the real portal, if that still stands.</summary>
    void LeaveOrbs()
    {
        if (!anchor.Stands || anchor.Node is not BlockObject centre) return;

        foreach (var (orb, pedestal) in orbs.Zip(pedestals))
        {
            var block = Controller.mesh.GetBlock();
            (block.Mesh, block.Material, block.bounce.type.offset) = (orb.Mesh, shining, centre.bounce.type.offset);
            (block.Position, block.Rotation, block.Active) = (pedestal.Position, pedestal.Rotation, true);
        }
    }

    static Mesh ModelOf(string name) => Assets.Mesh($"Models/Blocks/{name}");

    MeshNode Double(Node piece) => Add(new MeshNode((piece as MeshNode)?.Mesh, Controller.mesh.main)
    {
        LocalPosition = piece.Position,
        LocalRotation = piece.Rotation,
        Layer = Layers.Teacher,
    });
}
