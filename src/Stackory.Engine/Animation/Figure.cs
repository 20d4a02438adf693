namespace Stackory.Engine;

/// <summary>A model of rigid parts that plays the clips of its rig as triggers call for them.</summary>
public class Figure : Node
{
    readonly Rig rig;
    readonly MeshNode[] parts;
    readonly List<ClipPlayer> layers = [];

    // Walkers and chests are made while the tower grows, so this spends nothing on queries.
    public Figure(Rig rig)
    {
        this.rig = rig;
        parts = new MeshNode[rig.Parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var (name, parent, offset) = rig.Parts[i];
            parts[i] = (parent < 0 ? this : (Node)parts[parent]).Add(new MeshNode { Name = name, LocalPosition = offset });
        }
        foreach (var clip in rig.Clips)
            if (!HasLayer(clip.Layer)) layers.Add(new(clip, parts.Length));
    }

    /// <summary>A clip with a signal has begun.</summary>
    public event Action<string>? Signalled;

    public IReadOnlyList<MeshNode> Parts => parts;

    /// <summary>How fast the clips play; 1 is as they were made.</summary>
    public float Speed { get; set; } = 1;

    public MeshNode Part(string name) =>
        Array.Find(parts, part => part.Name == name) ?? throw new KeyNotFoundException($"{Name} has no part '{name}'");

    public void Wear(Outfit outfit, Material material)
    {
        for (var i = 0; i < parts.Length; i++) (parts[i].Mesh, parts[i].Material) = (outfit.Meshes[i], material);
    }

    public void SetShadows(bool enable)
    {
        foreach (var part in parts) part.CastsShadows = part.ReceivesShadows = enable;
    }

    /// <summary>Fades to the trigger's clips, or switches at once when out of sight. A clip that is playing goes on.</summary>
    public void Trigger(string trigger)
    {
        foreach (var clip in rig.Clips)
            foreach (var layer in layers)
                if (layer.Clip.Layer == clip.Layer && clip.Triggers.Contains(trigger)) layer.Play(clip, fades: IsLive);
        if (!IsLive) Pose();
    }

    /// <summary>Stands as it was made, in its first clips from their start, for a figure that is used again.</summary>
    public void Rewind()
    {
        foreach (var layer in layers) layer.Rewind();
        for (var i = 0; i < parts.Length; i++)
            (parts[i].LocalPosition, parts[i].LocalRotation, parts[i].LocalScale) = (rig.Parts[i].Offset, Quat.Identity, Vec3.One);
    }

    /// <summary>Plays on by some seconds, as every frame does.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
            if (layer.Advance(seconds) && layer.Clip.Signal is { } signal) Signalled?.Invoke(signal);
        Pose();
    }

    protected internal override void Update() => Advance(Clock.Delta * Speed);

    bool HasLayer(int layer)
    {
        foreach (var player in layers)
            if (player.Clip.Layer == layer) return true;
        return false;
    }

    void Pose()
    {
        Span<float> pose = stackalloc float[parts.Length * ClipPlayer.Channels];
        foreach (var layer in layers) layer.AddTo(pose);
        for (var i = 0; i < parts.Length; i++)
        {
            var channels = pose[(i * ClipPlayer.Channels)..];
            parts[i].LocalPosition = rig.Parts[i].Offset + new Vec3(channels[(int)Channel.MoveX..]);
            parts[i].LocalAngles = new(channels[(int)Channel.TurnX..]);
            parts[i].LocalScale = Vec3.One + new Vec3(channels[(int)Channel.GrowX..]);
        }
    }
}
