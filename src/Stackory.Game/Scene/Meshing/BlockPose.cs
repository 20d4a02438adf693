namespace Stackory.Game.Scene;

/// <summary>Where a block's model stands. Live objects and baked floors share it, so nothing moves when a floor is baked.</summary>
public readonly record struct BlockPose(Vec3 Position, Quat Rotation)
{
    /// <summary>From the middle of a door's cell to its hinge, along the door's own x and z.</summary>
    const float doorOffset = -0.40625f;

    public Matrix Matrix => Matrix.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>The pose of a block in its own column; a door stands open.</summary>
    public static BlockPose Of(in BlockInfo info, int row)
    {
        var cell = info.parameters;
        var isUpsideDown = cell.ys == -1;
        var rotation = Quat.Euler(isUpsideDown ? 180 : 0, cell.d + MirroringTurn(cell, info.block.symmetry), 0);
        var position = new Vec3(cell.x, isUpsideDown ? row + 1 : row, cell.z);
        if (info.block.type == BlockModelType.DOOR) position += rotation * new Vec3(doorOffset, 0, doorOffset);
        return new(position, rotation);
    }

    /// <summary>The pose of a block that will not move again; a door is shut.</summary>
    public static BlockPose AtRest(in BlockInfo info, int row)
    {
        var pose = Of(info, row);
        return info.block.type == BlockModelType.DOOR ? pose with { Rotation = Quat.Euler(0, -90, 0) * pose.Rotation } : pose;
    }

    /// <summary>Models are not mirrored, but turned until they look as if they were.</summary>
    static int MirroringTurn(in BlockType cell, int symmetry) => symmetry switch
    {
        1 => cell.xs == -1 ? 180 : 0,
        2 => (cell.xs, cell.zs) switch { (-1, -1) => 180, (-1, _) => 90, (_, -1) => -90, _ => 0 } + (cell.ys == -1 ? 90 : 0),
        _ => 0,
    };
}
