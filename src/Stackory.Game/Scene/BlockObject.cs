namespace Stackory.Game.Scene;

/// <summary>A pooled object that shows a block while it falls, and for good when the block has a model.</summary>
public sealed class BlockObject : CubeMesh
{
    public readonly Bounce bounce = new();

    /// <param name="faces">The faces that its own mesh has room for from the start.</param>
    public BlockObject(int faces = 0) : base(faces) => Add(bounce);

    // Kept from one use to the next while it shows no door: a pooled object shows one door after another.
    Door? keptDoor;

    public Door? Door { get; private set; }

    /// <summary>Makes the door that the object may show one day, switched off until then, so that none is made mid-building.</summary>
    public BlockObject WithDoor()
    {
        keptDoor = Add(new Door { Enabled = false });
        return this;
    }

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

    public void AddDoor()
    {
        if (keptDoor is null) keptDoor = Add(new Door());
        else
        {
            keptDoor.PlaceOpen();
            keptDoor.Enabled = true;
        }
        Door = keptDoor;
    }

    public void RemoveDoor()
    {
        if (Door is null) return;

        Door.Enabled = false;
        Door = null;
    }
}
