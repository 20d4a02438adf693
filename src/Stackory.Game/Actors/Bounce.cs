using System.Runtime.InteropServices;

namespace Stackory.Game.Actors;

/// <summary>Drops its node into place with two hops, or throws it off the tower. It is enabled only while the node moves.</summary>
public sealed class Bounce : Component
{
    const float DropHeight = 20, DropSpeed = 100, FirstAmplitude = 6, HopSpeed = 10, Damping = 0.25f;
    const float ThrowSpeed = 30, Gravity = 98, GoneSpeed = -100, Spin = 180;
    const int Settled = 3;

    /// <summary>The blocks of a batch; empty when the node shows one block.</summary>
    public readonly List<BlockInfo> types = [];

    /// <summary>The block on show, or the one of a batch that is being reported.</summary>
    public BlockInfo type;

    /// <summary>Where a drop comes to rest, or the horizontal velocity of a throw.</summary>
    public Vec3 target;

    bool isThrown, notify;
    float time, amplitude;
    Vec3 velocity, spinAxis;

    /// <summary>0 during the drop, then the number of the hop.</summary>
    int count;

    public Bounce() => Enabled = false;

    /// <summary>The block scene has yet to hear that these blocks have settled.</summary>
    public bool IsLanding => Enabled && notify && !isThrown;

    public Span<BlockInfo> Blocks => types.Count > 0 ? CollectionsMarshal.AsSpan(types) : new(ref type);

    /// <param name="isFalling">Throws the node off instead of dropping it to where it stands.</param>
    /// <param name="startTime">The seconds of the drop that have passed already.</param>
    /// <param name="notify">Reports the touch-down and the settling to the block scene.</param>
    public void Fall(bool isFalling, float startTime, bool notify)
    {
        (isThrown, this.notify) = (isFalling, notify);
        if (isFalling) StartThrow();
        else
        {
            (target, time, amplitude, count) = (Node.Position, startTime, FirstAmplitude, 0);
            Raise(DropHeight);
        }

        Enabled = true;
    }

    /// <summary>Follows the tower down, and tells whether the node stays: it is moving, or not in the rows just baked.</summary>
    public bool Sink(int rows)
    {
        Node.Position += Vec3.Down * rows;
        target.Y -= rows;
        type.offset -= rows;
        foreach (ref var block in CollectionsMarshal.AsSpan(types)) block.offset -= rows;

        // The new floor's stairs reach down into the baked rows, and stay.
        return Enabled || type.Row >= 0 || type.offset > 0;
    }

    // A pooled node must not finish an old fall in its next use.
    protected override void OnDeactivate() => Enabled = false;

    protected override void Update()
    {
        if (isThrown) Tumble();
        else if (count == Settled) Settle();
        else if (Height() is >= 0 and var height)
        {
            Raise(height);
            time += Clock.Delta;
        }
        else HitGround();
    }

    float Height()
    {
        if (count == 0) return DropHeight - DropSpeed * time;

        // A long frame must end the hop, not land in a later swing of the sine.
        var angle = time * count * HopSpeed;
        return angle > MathF.PI ? -1 : amplitude * MathF.Sin(angle);
    }

    void Raise(float height) => Node.Position = Node.Position with { Y = target.Y + height };

    void HitGround()
    {
        Raise(0);
        (time, amplitude) = (Clock.Delta, amplitude * Damping);
        if (count++ > 0 || !notify) return;

        if (types.Count == 0) Controller.mesh.FirstHitOfObject(this, Node.Position, type.block.sound);
        for (var i = 0; i < types.Count; i++)
        {
            type = types[i];
            Controller.mesh.FirstHitOfObject(this, new(type.parameters.x, type.Row, type.parameters.z), type.block.sound);
        }
    }

    void Settle()
    {
        Raise(0);
        if (notify && types.Count > 0)
        {
            // One of the blocks may sink the tower, and with it the others: each is read only when its turn comes.
            for (var i = 0; i < types.Count; i++) Controller.mesh.AddToMesh(Node, types[i], disable: false);
            Node.Active = false;
            return;
        }

        Enabled = false;
        if (notify) Controller.mesh.AddToMesh(Node, type, disable: true);
    }

    void StartThrow()
    {
        velocity = target with { Y = ThrowSpeed };
        spinAxis = new(target.X != 0 ? Wobble() : Sign(target.Z), Wobble(), target.Z != 0 ? Wobble() : Sign(target.X));

        static float Wobble() => Rng.Range(-0.2f, 0.2f);

        static float Sign(float speed) => speed >= 0 ? 1 : -1;
    }

    void Tumble()
    {
        if (velocity.Y <= GoneSpeed)
        {
            Node.Active = false;
            return;
        }

        velocity.Y -= Gravity * Clock.Delta;
        Node.RotateAround(Node.Position + new Vec3(0.5f), spinAxis, Spin * Clock.Delta);
        Node.Position += velocity * Clock.Delta;
    }
}
