namespace Stackory.Game.Hud;

/// <summary>The figure that speaks on the stage. She slides in and out at the nearer side of the screen.</summary>
public sealed class Teacher : Node
{
    const float CellSize = 290, SlideSeconds = 0.5f, SlideDistance = 1.5f, TurnToMiddle = 22;

    readonly Puppet puppet = new(Npc.NpcType.HUMAN);

    public Teacher()
    {
        UniformScale = StageCamera.ScaleFor(CellSize);
        Add(puppet);
        SetLayerOfTree(Layers.Teacher);
    }

    float Side => MathF.CopySign(1, LocalPosition.X);

    /// <param name="feet">Where she will stand, in the stage camera's space.</param>
    public void Enter(string skin, Vec3 feet, string gesture)
    {
        this.KillTweens();
        puppet.SetSkin(skin);
        puppet.Trigger(gesture);
        LocalPosition = feet;
        LocalRotation = Quat.Euler(-3, 0, 0) * Quat.Euler(0, 180 + Side * TurnToMiddle, 0);
        LocalPosition += Vec3.Right * Side * SlideDistance;
        this.TweenLocalX(feet.X, SlideSeconds).Eased(Ease.OutBack);
    }

    public void StopTalking() => puppet.Trigger(Puppet.ShutUp);

    public void Leave()
    {
        this.KillTweens();
        puppet.Trigger(Puppet.ActionsNothing);
        this.TweenLocalX(Side * SlideDistance, 0.3f).Relative().Eased(Ease.InSine);
    }
}
