namespace Stackory.Game.Menus;

/// <summary>A turning block that goes through the materials of a tier.</summary>
public sealed class BlockPreview : BlockView
{
    readonly float spin;

    /// <param name="x">Keeps it out of the other preview's picture.</param>
    /// <param name="spin">Degrees a second.</param>
    public BlockPreview(float x, float spin) : base(resolution: 434, fieldOfView: 23)
    {
        this.spin = spin;
        var holder = Quat.Euler(-50, -50, 0);
        (Camera.LocalPosition, Camera.LocalRotation) = (holder * new Vec3(x, 0, 0), holder * Quat.Euler(0, 180, 0));
        (block.LocalPosition, block.LocalAngles) = (new(0, -0.4f, 5), new(-30, 0, 0));
    }

    protected override void Update()
    {
        base.Update();
        block.Rotate(new(0, spin * Clock.Delta, 0));
    }
}
