namespace Stackory.Game.Scene;

/// <summary>A pooled object that shows a block while it falls, and for good when the block has a model.</summary>
public sealed class BlockObject : CubeMesh
{
    public readonly Bounce bounce = new();

    public BlockObject() => Add(bounce);

    public Door? Door { get; private set; }

    /// <summary>Wipes the traces of the last use, which a redraw may not even have ended.</summary>
    public void Reset(in BlockInfo info, BlockPose pose, Material material)
    {
        RemoveDoor();
        this.KillTweens();
        bounce.Enabled = false;
        bounce.type = info;
        bounce.types.Clear();
        (LocalPosition, LocalRotation, LocalScale) = (pose.Position, pose.Rotation, Vec3.One);
        (Material, Layer, CastsShadows) = (material, Layers.Default, true);
    }

    public void ShowPainting(PaintingCreator painter) => (Mesh, Material) = (painter.CreatePainting(mesh), painter.material);

    public void AddDoor() => Door = Add(new Door());

    public void RemoveDoor()
    {
        if (Door is null) return;

        Door.Enabled = false;
        Door.StopRoutines();
        Door.Destroy();
        Door = null;
    }
}
