namespace Stackory.Engine;

public partial class Node
{
    Vec3 localPosition;
    Matrix toWorld;
    bool moved = true;

    public virtual Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quat LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quat.Identity;

    public Vec3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vec3.One;

    public Vec3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quat.Euler(value); }

    /// <summary>The local scale, the same along all three axes.</summary>
    public float UniformScale { get => LocalScale.X; set => LocalScale = new(value); }

    public Vec3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quat Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quat.Normalize(Parent is null ? value : Quat.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, exact as long as the ancestors are scaled evenly.</summary>
    public Vec3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vec3 Forward => Rotation * Vec3.Forward;
    public Vec3 Right => Rotation * Vec3.Right;
    public Vec3 Up => Rotation * Vec3.Up;

    public ref readonly Matrix ToWorld
    {
        get
        {
            if (!moved) return ref toWorld;

            toWorld = Matrix.CreateScale(LocalScale) * Matrix.CreateFromQuaternion(LocalRotation);
            toWorld.Translation = LocalPosition;
            if (Parent is not null) toWorld *= Parent.ToWorld;
            moved = false;
            return ref toWorld;
        }
    }

    public Vec3 ToWorldPoint(Vec3 local) => Vec3.Transform(local, ToWorld);

    /// <summary>A node scaled to nothing has no inside: every point is then its origin.</summary>
    public Vec3 ToLocalPoint(Vec3 world) => Matrix.Invert(ToWorld, out var inverse) ? Vec3.Transform(world, inverse) : Vec3.Zero;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(Vec3 angles) => LocalRotation = Quat.Normalize(LocalRotation * Quat.Euler(angles));

    public void RotateAround(Vec3 point, Vec3 axis, float degrees)
    {
        var turn = Quat.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vec3 point) => Rotation = Quat.Facing(point - Position);

    /// <summary>Marks the pose of this subtree as out of date.</summary>
    protected void Invalidate()
    {
        // A child's pose is never worked out before its parent's, so below a stale node all is stale already.
        if (moved) return;
        moved = true;
        foreach (var child in children) child.Invalidate();
    }

    void SetWorldPose(Vec3 position, Quat rotation, Vec3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var relative = scale / (Parent?.Scale ?? Vec3.One);
        if (float.IsFinite(relative.LengthSquared())) LocalScale = relative;
    }
}
