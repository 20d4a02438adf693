namespace Stackory.Game.Menus;

/// <summary>A character's live model: a person standing, a cat sitting, or an impostor that walks and stops by turns.</summary>
public sealed class CharacterPreview : LiveView
{
    const float Distance = 8, Tilt = 10, Turn = 160;

    /// <summary>Out of the reach of every other preview's camera.</summary>
    static readonly Vec3 Place = new(0, 100, 0);

    /// <summary>From the sun's direction to the camera's, so that the light falls on the face from the upper left.</summary>
    static readonly Quat FromTheSun = Quat.Euler(-22, -18, 0);

    readonly Node stand = new() { LocalPosition = new(0, -1.22f, Distance), LocalAngles = new(-Tilt, 0, 0) };
    readonly ColorRenderTextureCorrection colorCorrection;
    readonly Dictionary<Npc.NpcType, Puppet> puppets = [];
    Tween? imposterTween;

    public CharacterPreview() : base(resolution: 640, fieldOfView: 22)
    {
        Camera.LocalPosition = Place;
        Camera.Add(stand);
        colorCorrection = Camera.Add(new ColorRenderTextureCorrection());
    }

    public void Show(CharacterInfo info, bool isOwned)
    {
        var type = Puppet.TypeOf(info);
        var shown = puppets.GetValueOrDefault(type) ?? (puppets[type] = NewPuppet(type));
        foreach (var puppet in puppets.Values) puppet.Active = puppet == shown;

        shown.SetSkin(info.name);
        shown.SetLayerOfTree(Layers.Blocks);
        shown.SetShadows(false);
        (Greyscale, colorCorrection.Enabled) = (!isOwned, type != Npc.NpcType.IMPOSTER);

        imposterTween.Stop();
        if (type == Npc.NpcType.IMPOSTER) ToggleImposterAnimation(shown, isWalking: true);
        else shown.Trigger(type == Npc.NpcType.CAT ? Puppet.Sitting : Puppet.Idle);
    }

    protected override void LateUpdate() => Camera.LocalRotation = Quat.Facing(World.Lighting.SunDirection) * FromTheSun;

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        imposterTween.Stop();
    }

    Puppet NewPuppet(Npc.NpcType type) => stand.Add(new Puppet(type)
    {
        LocalAngles = new(0, Turn, 0),
        UniformScale = type switch { Npc.NpcType.CAT => 1.7f, Npc.NpcType.IMPOSTER => 1.25f, _ => 1.1f },
    });

    void ToggleImposterAnimation(Puppet imposter, bool isWalking)
    {
        imposter.Trigger(isWalking ? Puppet.Walking : Puppet.Idle);
        imposterTween = this.After(Rng.Range(0.5f, 1.5f), () => ToggleImposterAnimation(imposter, !isWalking));
    }
}
